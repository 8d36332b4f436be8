namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>Whether the game asks for data-protection consent, the two documents' addresses and the panel's texts.</summary>
public class GDPRData
{
    /// <summary>The texts of the consent panel.</summary>
    public class TextData
    {
        public string TitleText = "We've updated our Terms";
        public string TermsOfServiceLinkText = "Terms of Service";
        public string PrivacyPolicyLinkText = "Privacy Policy";
        public string AgreeConditionText = "By tapping \"Accept\" you agree to them";
        public string AcceptButtonText = "Accept";
    }

    public bool IsGDPRRequired;
    /// <summary>Web addresses (http or https); anything else is not opened.</summary>
    public string PrivacyPolicyURL = "";
    public string TermsOfServiceURL = "";
    public TextData Text = new();
}
