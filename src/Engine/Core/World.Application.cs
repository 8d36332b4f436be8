namespace Hatchmerge.Engine.Core;

// What the host tells the game about the application around it: hidden or shown again, and quitting.
public sealed partial class World
{
    /// <summary>The host hid the game (true: minimised, frames stop) or showed it again (false).</summary>
    public event Action<bool>? ApplicationPaused;

    /// <summary>The game is ending; raised once, before the store's last commit.</summary>
    public event Action? ApplicationQuitting;

    public bool IsApplicationPaused { get; private set; }

    public void SetApplicationPaused(bool paused)
    {
        if (paused == IsApplicationPaused) return;
        IsApplicationPaused = paused;
        ApplicationPaused?.Invoke(paused);
    }

    private void RaiseQuitting()
    {
        Action? quitting = ApplicationQuitting;
        ApplicationQuitting = null;
        quitting?.Invoke();
    }
}
