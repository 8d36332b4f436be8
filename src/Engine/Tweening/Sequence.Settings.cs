/*
 * Forwards each setting to the tween handle the sequence wraps, which writes it into the pooled
 * record that both handles refer to. The chaining methods pass the result through Wrap, while
 * Goto, Kill and Complete return nothing and so end a chain. On a stale handle the forwarded call
 * changes nothing, yet the chain still continues.
 */
namespace Hatchmerge.Engine.Tweening;

// The tween settings a sequence shares, returning the sequence so building can go on after them.
public readonly partial struct Sequence
{
    /// <summary>
    /// Int and object ids live in separate fields, so setting one leaves the other in place.
    /// </summary>
    public Sequence SetId(int id) => Wrap(m_Tween.SetId(id));
    public Sequence SetId(object id) => Wrap(m_Tween.SetId(id));
    public Sequence SetTarget(object target) => Wrap(m_Tween.SetTarget(target));
    public Sequence SetDelay(float delay) => Wrap(m_Tween.SetDelay(delay));
    /// <summary>Restart and Yoyo; Incremental plays as Restart.</summary>
    public Sequence SetLoops(int count, LoopType type = LoopType.Restart) => Wrap(m_Tween.SetLoops(count, type));
    public Sequence SetUpdate(TweenUpdateType type) => Wrap(m_Tween.SetUpdate(type));
    public Sequence SetIgnoreTimeScale(bool ignore = true) => Wrap(m_Tween.SetIgnoreTimeScale(ignore));
    public Sequence OnStart(Action callback) => Wrap(m_Tween.OnStart(callback));
    public Sequence OnStart(Action<object> callback, object state) => Wrap(m_Tween.OnStart(callback, state));
    public Sequence OnUpdate(Action callback) => Wrap(m_Tween.OnUpdate(callback));
    public Sequence OnUpdate(Action<object> callback, object state) => Wrap(m_Tween.OnUpdate(callback, state));
    public Sequence OnComplete(Action callback) => Wrap(m_Tween.OnComplete(callback));
    public Sequence OnComplete(Action<object> callback, object state) => Wrap(m_Tween.OnComplete(callback, state));
    public Sequence OnKill(Action callback) => Wrap(m_Tween.OnKill(callback));
    public Sequence OnKill(Action<object> callback, object state) => Wrap(m_Tween.OnKill(callback, state));
    public Sequence Pause() => Wrap(m_Tween.Pause());
    public Sequence Play() => Wrap(m_Tween.Play());
    /// <summary>
    /// Time counts from the end of the delay, which is marked as passed: with a delay of 1, Goto(2)
    /// shows second 2 of the timeline.
    /// </summary>
    public void Goto(float time, bool andPlay = false) => m_Tween.Goto(time, andPlay);
    public void Kill(bool complete = false) => m_Tween.Kill(complete);
    public void Complete() => m_Tween.Complete();

    /// <summary>
    /// The argument is evaluated before this runs, so the setting is already stored and the
    /// returned Tween can be dropped; returning it instead would lose Append and Join.
    /// </summary>
    private Sequence Wrap(Tween _) => this;
}
