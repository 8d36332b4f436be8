using System.Globalization;

namespace TovrelSDKSlim.Ads;

/// <summary>An error an ad adapter reports: a numeric code and a description (the ad unit it concerns).</summary>
public sealed class IAdNetworkError
{
    #pragma warning disable IDE1006 // the framework's fixed names
    public int code;
    public string description;

    public IAdNetworkError(int i_Code, string i_Description)
    {
        code = i_Code;
        description = i_Description;
    }

    /// <summary>A code given as text; one that is not an integer reads as 0.</summary>
    public IAdNetworkError(string i_Code, string i_Description)
        : this(int.TryParse(i_Code, NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsed) ? parsed : 0, i_Description)
    {
    }

    public int getCode() => code;
    public int getErrorCode() => code;
    public string getDescription() => description;
    #pragma warning restore IDE1006

    public override string ToString() => code.ToString(CultureInfo.InvariantCulture) + " : " + description;
}
