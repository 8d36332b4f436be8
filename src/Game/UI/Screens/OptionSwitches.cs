using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Persistence.Options;

namespace Hatchmerge.Game.UI.Screens;

/// <summary>
/// The comfort rows of the settings card: each shows its switch from the store and writes it back when
/// flipped. The rows are named after their switch ("TwinsGlow Toggle"), so a script can flip one.
/// </summary>
public class OptionSwitches : Behaviour
{
    /// <summary>One row per <see cref="ePlayerOption"/>, in its order.</summary>
    public ToggleButton2[] m_Toggles = [];

    private Action<bool>[] m_OnToggled = [];

    public static string RowName(ePlayerOption i_Option) => i_Option + " Toggle";

    protected override void Awake()
    {
        m_OnToggled = new Action<bool>[m_Toggles.Length];
        for (int i = 0; i < m_Toggles.Length; i++)
        {
            var option = (ePlayerOption)i;
            m_OnToggled[i] = i_IsOn => PlayerOptions.Set(World.Preferences, option, i_IsOn);
        }
    }

    protected override void OnEnable()
    {
        // Shown afresh each time the card opens: a reset or an import may have changed the store since.
        for (int i = 0; i < m_Toggles.Length; i++)
        {
            var option = (ePlayerOption)i;
            m_Toggles[i].Set(PlayerOptions.Title(option), PlayerOptions.IsOn(World.Preferences, option), m_OnToggled[i]);
        }
    }
}
