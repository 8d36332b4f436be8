using Hatchmerge.Engine;
using Hatchmerge.Engine.UI;
using UiText = Hatchmerge.Engine.UI.Text;

namespace Hatchmerge.App.Demo;

/// <summary>
/// Fills the egg bar over <see cref="Seconds"/> and starts again, with the percentage beside it. The
/// percentages are made once, so a frame allocates nothing.
/// </summary>
internal sealed class EggProgress : Behaviour
{
    private static readonly string[] s_Percents = BuildPercents();
    private int m_Shown = -1;

    public Image? Fill { get; set; }
    public UiText? Label { get; set; }
    public float Seconds { get; set; } = 6f;
    /// <summary>Where the bar starts, so the first frames already show progress.</summary>
    public float StartAt { get; set; } = 0.35f;

    protected override void Update()
    {
        float t = (float)((World.Time.Time / Seconds + StartAt) % 1.0);
        if (Fill is not null) Fill.FillAmount = t;
        int percent = (int)(t * 100f);
        if (percent == m_Shown || Label is null) return;
        m_Shown = percent;
        Label.Content = s_Percents[percent];
    }

    private static string[] BuildPercents()
    {
        var texts = new string[101];
        for (int i = 0; i <= 100; i++) texts[i] = $"{i}%";
        return texts;
    }
}
