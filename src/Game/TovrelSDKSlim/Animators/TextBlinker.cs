using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Tweening;
using Hatchmerge.Engine.UI.Typography;

namespace TovrelSDKSlim.Animators;

/// <summary>Tweens a label's colour from wherever it is to <see cref="Final"/>; <see cref="Initial"/> is its rest colour.</summary>
public class TextBlinker : AnimatorBase
{
    public Color Initial = Color.White;
    public Color Final = Color.White;
    /// <summary>The label animated; when absent, <see cref="TextTMP"/>.</summary>
    public Text? Text;
    /// <summary>A rich-text label, used only when <see cref="Text"/> is not set.</summary>
    public Text? TextTMP;

    protected override bool AppliesRelative => false;

    // The rest colour is applied at creation rather than read from the label.
    protected override void RecordStartValue() => ResetValues();

    protected override void RestoreStartValue()
    {
        Text? label = Label;
        if (label is not null) label.Color = Initial;
    }

    protected override Tween CreateTween()
    {
        Text? label = Label;
        return label is null
            ? default
            : World.Tweens.To(label, static i_T => ((Text)i_T).Color, static (i_T, i_V) => ((Text)i_T).Color = i_V, Final, Duration);
    }

    private Text? Label => Text ?? TextTMP;
}
