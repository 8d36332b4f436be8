namespace TovrelSDKSlim.Animators;

/// <summary>Which engine step drives a <see cref="SimpleRotator"/>.</summary>
public enum eUpdateType
{
    /// <summary>The per-frame update.</summary>
    Update = 0,
    /// <summary>The fixed physics step.</summary>
    FixedUpdate = 1,
    /// <summary>The step after all per-frame updates.</summary>
    LateUpdate = 2,
}
