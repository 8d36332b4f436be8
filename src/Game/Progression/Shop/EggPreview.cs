using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Playfield.Visuals.Eggs;

namespace Hatchmerge.Game.Progression.Shop;

/// <summary>An egg kind's picture on the interface: shell, specks and ribbon painted in the egg model's own colours.</summary>
public class EggPreview : Behaviour
{
    public List<Image> m_Shell = [];
    public List<Image> m_Specks = [];
    public List<Image> m_Bands = [];

    public void Show(EggData i_Data)
    {
        EggColors colors = EggColors.Of(i_Data.Id);
        Paint(m_Shell, colors.Shell);
        Paint(m_Specks, colors.Speck);
        Paint(m_Bands, colors.Band);
    }

    private static void Paint(List<Image> i_Images, Color i_Color)
    {
        for (int i = 0; i < i_Images.Count; i++) i_Images[i].Color = i_Color;
    }
}
