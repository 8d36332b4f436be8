using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Playfield.Board;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Progression.Places;

/// <summary>Opens the next board place at no cost on every click: a developer's control, on the help card.</summary>
public class RevealCellButton : Behaviour
{
    public ExtendedButton? m_Button;

    private static readonly Action s_Reveal = static () =>
    {
        if (!Field.IsInstanceNull) Field.Instance.UnlockNextPlace();
    };

    protected override void OnEnable()
    {
        m_Button ??= GetComponent<ExtendedButton>();
        m_Button?.Setup(s_Reveal);
    }
}
