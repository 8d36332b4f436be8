using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;

namespace TovrelSDKSlim.RateUs;

/// <summary>One star of the popup: the images it is drawn with, coloured lit or unlit together.</summary>
public sealed class RateUsStar : Behaviour
{
    public readonly List<Image> m_Parts = [];

    /// <summary>The star shows the lit colour.</summary>
    public bool IsOn { get; private set; }

    public void SetOn(bool i_IsOn, Color i_Color)
    {
        IsOn = i_IsOn;
        for (int i = 0; i < m_Parts.Count; i++) m_Parts[i].Color = i_Color;
    }
}
