namespace TovrelSDKSlim.RateUs;

/// <summary>Holds the rate-us popup; the analytics manager offers it on level loads and completions.</summary>
public sealed class InteractionManager : Singleton<InteractionManager>
{
    public RateUsPopUp? RateUsPopup;
    /// <summary>The scheme chosen for the popup; choosing one hands it over.</summary>
    public RateUsPopupSchema? SelectedSchema;

    public void SelectSchema(RateUsPopupSchema i_Schema)
    {
        SelectedSchema = i_Schema;
        RateUsPopup?.ApplySchema(i_Schema);
    }

    public void ShowRateUsPopup() => RateUsPopup?.ShowRateUs();

    public void CloseRateUsPopup() => RateUsPopup?.CloseRateUs();
}
