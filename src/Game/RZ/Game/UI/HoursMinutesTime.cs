using System.Globalization;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Typography;

namespace RZ.Game.UI;

/// <summary>
/// Shows a count of seconds as a short duration: hours and minutes from an hour on, minutes alone from
/// 11 minutes, minutes and seconds from one minute, seconds below that; with or without unit letters.
/// Whole days are dropped.
/// </summary>
public sealed class HoursMinutesTime : Behaviour
{
    public Text? m_Text;
    /// <summary>Show the unit letters (01h:00m) rather than the bare digits (01:00).</summary>
    public bool m_UseText = true;

    public void SetText(string i_String)
    {
        if (m_Text is not null) m_Text.Content = i_String;
    }

    public void SetSeconds(int i_Seconds) => SetText(Format(i_Seconds, m_UseText));

    public static string Format(int i_Seconds, bool i_UseText)
    {
        var span = TimeSpan.FromSeconds(i_Seconds);
        int hours = span.Hours, minutes = span.Minutes, seconds = span.Seconds;
        CultureInfo c = CultureInfo.InvariantCulture;
        if (hours >= 1) return string.Format(c, i_UseText ? "{0:D2}h:{1:D2}m" : "{0:D2}:{1:D2}", hours, minutes);
        if (minutes >= 11) return string.Format(c, i_UseText ? "{0:D2}m" : "{0:D2}", minutes);
        if (minutes >= 1) return string.Format(c, i_UseText ? "{0:D2}m:{1:D2}s" : "{0:D2}:{1:D2}", minutes, seconds);
        return string.Format(c, i_UseText ? "{0}s" : "{0}", seconds);
    }
}
