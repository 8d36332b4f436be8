using Hatchmerge.Engine.UI.Graphics;

namespace TovrelSDKSlim.MenuManagerV1;

/// <summary>
/// The look settings a button shares with the images it greys: today one value, "_Desaturate"
/// (0 = colour, 1 = grey), which every image the material was given to follows.
/// </summary>
public sealed class UiMaterial
{
    private readonly List<Image> m_Users = [];
    private float m_Desaturate;

    public float GetFloat(string i_Name) => i_Name == ExtendedButton.k_MaterialID_Desaturated ? m_Desaturate : 0f;

    public void SetFloat(string i_Name, float i_Value)
    {
        if (i_Name != ExtendedButton.k_MaterialID_Desaturated) return;
        m_Desaturate = i_Value;
        for (int i = 0; i < m_Users.Count; i++) Apply(m_Users[i]);
    }

    /// <summary>Makes <paramref name="i_Image"/> draw with this material.</summary>
    public void AssignTo(Image? i_Image)
    {
        if (i_Image is null) return;
        if (!m_Users.Contains(i_Image)) m_Users.Add(i_Image);
        Apply(i_Image);
    }

    /// <summary>A private copy with the same values and no images.</summary>
    public UiMaterial Clone() => new() { m_Desaturate = m_Desaturate };

    private void Apply(Image i_Image) => i_Image.Desaturate = m_Desaturate >= 0.5f;
}
