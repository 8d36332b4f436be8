using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Feedback.Sounds;
using Hatchmerge.Game.Playfield.Monsters;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Playfield.Visuals;
using Hatchmerge.Game.Playfield.Visuals.Eggs;
using TovrelSDKSlim.Pooling;
using TovrelSDKSlim.Sound;

namespace Hatchmerge.Game.Playfield.Hatching;

/// <summary>
/// The egg on the hatch button, a pooled object: it shows the model of one egg kind under its
/// "Scale Root", and when it hatches it breaks, hands out its monster and goes back to the pool.
/// </summary>
public class Egg : Behaviour
{
    public const string k_ScaleRootName = "Scale Root";

    private static readonly Action<object> s_Remove = static i_E => ((Egg)i_E).Remove();

    /// <summary>All egg scaling acts on this child.</summary>
    public Transform? m_ScaleRoot;
    public EggData? m_Data;
    public EggVisuals? m_Visuals;
    /// <summary>The egg kind <see cref="m_Visuals"/> was made for.</summary>
    private EggData? m_VisualsData;
    /// <summary>The delayed return to the pool after a break.</summary>
    public Tween m_BreakTween;

    protected override void Awake() => m_ScaleRoot ??= GameObject.FindChild(k_ScaleRootName)?.Transform;

    /// <summary>Takes an egg kind and shows its model under the scale root.</summary>
    public void Initialize(EggData i_Data)
    {
        m_Data = i_Data;
        Transform root = ScaleRoot;
        root.LocalScale = Vector3.One;
        if (m_Visuals is not null && m_VisualsData == i_Data)
        {
            // Switched off and on: enabling shows the model whole again, its shell pieces put back.
            m_Visuals.GameObject.SetActive(false);
            m_Visuals.GameObject.SetActive(true);
        }
        else
        {
            // The last kind's model waits on the shelf for the next egg of that kind.
            ModelShelf shelf = ModelShelf.Of(World);
            if (m_Visuals is not null && m_VisualsData is not null) shelf.Put(ShelfKey(m_VisualsData), m_Visuals.GameObject);
            m_Visuals = shelf.Take(ShelfKey(i_Data), root)?.GetComponent<EggVisuals>() ?? EggModels.Create(i_Data, root);
            m_Visuals.GameObject.SetActive(true);
            m_VisualsData = i_Data;
        }
        Transform model = m_Visuals.Transform;
        model.LocalScale = Vector3.One;
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
    }

    // Below the monsters' keys, which start at 1.
    private static int ShelfKey(EggData i_Data) => -1 - i_Data.Id;

    /// <summary>Grows the egg in from nothing, or shows it at full size at once.</summary>
    public void Show(bool i_IsAnim)
    {
        Transform root = ScaleRoot;
        if (!i_IsAnim)
        {
            root.LocalScale = Vector3.One;
            return;
        }
        EggParameters eggs = GameConfig.Instance.GamePlay.Egg;
        World.Tweens.KillTarget(root);
        root.LocalScale = Vector3.Zero;
        World.Tweens.To(root, TransformTweens.GetLocalScale, TransformTweens.SetLocalScale, Vector3.One, eggs.ShowDuration).SetEase(eggs.ShowEase);
    }

    /// <summary>The shell cracks and flies apart; the egg returns to its pool when the pieces have shrunk away.</summary>
    public void Break()
    {
        m_Visuals?.Break();
        SoundManagerBase.PlaySFXIfPresent(GameSounds.Crack, 1f);
        m_BreakTween.Kill();
        m_BreakTween = World.Tweens.DelayedCall(GameConfig.Instance.GamePlay.Egg.HideDuration, s_Remove, this).SetIgnoreTimeScale();
    }

    /// <summary>Back to the pool.</summary>
    public void Remove()
    {
        m_BreakTween.Kill();
        World.Tweens.KillTarget(ScaleRoot);
        if (PoolManager.IsInstanceNull) GameObject.SetActive(false);
        else PoolManager.Instance.Queue(ePoolType.Egg, GameObject);
    }

    /// <summary>
    /// Makes the level-0 monster of this egg's type where the egg stands, held in the hatched state
    /// (touch box off, no income), and breaks the egg.
    /// </summary>
    public Monster SpawnMonsterAndDestroy()
    {
        GameObject go = MonsterTemplate.Create(World);
        go.SetActive(true);
        Monster monster = go.GetComponent<Monster>() ?? throw new InvalidOperationException("the monster template carries no Monster");
        go.Transform.Position = Transform.Position;
        monster.Initialize(GameConfig.Instance.GamePlay.Monster.Row(m_Data!.Id, 0), null);
        monster.SetTapEggState();
        Break();
        return monster;
    }

    private Transform ScaleRoot => m_ScaleRoot ??= GameObject.FindChild(k_ScaleRootName)?.Transform ?? Transform;
}
