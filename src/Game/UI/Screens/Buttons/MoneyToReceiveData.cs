namespace Hatchmerge.Game.UI.Screens.Buttons;

/// <summary>One zone edge of the claim meter: from this angle (degrees) down to the next one, the multiplier applies.</summary>
public struct MoneyToReceiveData(float i_Angle, int i_Multiplier)
{
    public float m_Angle = i_Angle;
    public int m_Multiplier = i_Multiplier;
}
