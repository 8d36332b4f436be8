namespace TovrelSDKSlim.Collectable;

/// <summary>How one kind of earn message looks and moves.</summary>
public class EarnMessageAnimData
{
    public enum eAnimMode
    {
        SimpleText = 0,
    }

    public eAnimMode AnimMode = eAnimMode.SimpleText;
    public SimpleTextAnimData SimpleTextAnimMode = new();
    /// <summary>Scale of the message's content.</summary>
    public float SizeMultiplier = 1f;
    public bool IsSpawnParticles;
    public ParticlesData Particles = new();
}
