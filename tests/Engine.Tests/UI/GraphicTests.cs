/*
 * Checks the values graphics derive for drawing: fill rectangles, texture fractions, tinted and
 * faded colours, shadow offset and aspect fitting. The tests set properties on images and their
 * CanvasGroups, then read the computed results without drawing. Local rectangles have Y pointing
 * up, while texture fractions and screen offsets have Y pointing down, so the same edge can be 0
 * in one and not in the other.
 */
using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Layout;

namespace Hatchmerge.Engine.Tests.UI;

public sealed class GraphicTests : IDisposable
{
    private readonly UiScene m_Ui = new();
    public void Dispose() => m_Ui.Dispose();

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1f, 1f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void Fill_amount_is_clamped(float set, float expected)
    {
        Image image = m_Ui.Image("I", null, 0, 0, 100, 100);
        // Both special values must end inside 0 to 1: NaN counts as empty and positive infinity as
        // full.
        image.FillAmount = set;
        Assert.Equal(expected, image.FillAmount);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0f, 0f, 25f, 40f, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 75f, 0f, 25f, 40f, 0.75f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0f, 0f, 100f, 10f, 0f, 0.75f, 1f, 0.25f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0f, 30f, 100f, 10f, 0f, 0f, 1f, 0.25f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Left, 0f, 0f, 100f, 40f, 0f, 0f, 1f, 1f)]
    public void A_linear_fill_keeps_the_part_next_to_its_origin(FillMethod method, FillOrigin origin,
        float x, float y, float w, float h, float u, float v, float uw, float vh)
    {
        Image image = m_Ui.Image("I", null, 0, 0, 100, 40); // pivot bottom-left: local = canvas offsets
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = 0.25f;

        // A quarter of the 100×40 box is 25 wide or 10 high. Filling from the top starts at local
        // y 40 - 10 = 30, and filling from the right at x 100 - 25 = 75.
        Assert.Equal(new UiRect(x, y, w, h), image.GetFillRect());
        // The vertical fraction runs the other way: the bottom fill starts at 0.75 and the top
        // fill at 0. A radial fill keeps the full rectangle in both, because it is cut by angle.
        Assert.Equal(new UiRect(u, v, uw, vh), image.GetFillSourceFraction()); // texture fractions, origin top-left
        // The sweep is 0.25 × 360, whichever fill method is selected.
        Assert.Equal(90f, image.RadialSweepDegrees);
    }

    [Fact]
    public void Group_alphas_multiply_down_the_tree_and_follow_changes()
    {
        RectTransform outer = m_Ui.Rect("Outer", null, 0, 0, 500, 500);
        RectTransform inner = m_Ui.Rect("Inner", outer, 0, 0, 400, 400);
        Image image = m_Ui.Image("I", inner, 0, 0, 100, 100);
        image.Color = new Color(1, 1, 1, 0.8f);
        CanvasGroup outerGroup = outer.GameObject.AddComponent<CanvasGroup>();
        CanvasGroup innerGroup = inner.GameObject.AddComponent<CanvasGroup>();
        outerGroup.Alpha = 0.5f;
        innerGroup.Alpha = 0.5f;
        m_Ui.Host.RunFrame();
        // The image's own alpha is multiplied by that of both groups: 0.8 × 0.5 × 0.5 = 0.2. The
        // changes below are read back without another frame, so the result must not go stale.
        Assert.Equal(0.2f, image.EffectiveColor.A, 1e-5f);

        outerGroup.Alpha = 1f;
        Assert.Equal(0.4f, image.EffectiveColor.A, 1e-5f);

        outerGroup.Alpha = 0.25f;
        // Ignoring parents drops the outer 0.25, leaving 0.8 × 0.5 = 0.4; with it the result would
        // be 0.1.
        innerGroup.IgnoreParentGroups = true;
        Assert.Equal(0.4f, image.EffectiveColor.A, 1e-5f);

        // A disabled group loses its alpha and its ignore flag together, so the outer group counts
        // again: 0.8 × 0.25 = 0.2.
        innerGroup.Enabled = false;
        Assert.Equal(0.2f, image.EffectiveColor.A, 1e-5f);

        image.Transform.SetParent(m_Ui.Root, worldPositionStays: false); // out from under both groups
        Assert.Equal(0.8f, image.EffectiveColor.A, 1e-5f);
    }

    [Fact]
    public void The_button_tint_and_group_alpha_reach_every_colour_of_an_image()
    {
        Image image = m_Ui.Image("I", null, 0, 0, 100, 100);
        image.Shape = ImageShape.VerticalGradient;
        image.Color = new Color(1, 0.5f, 0, 1);
        image.GradientBottom = new Color(0, 0, 1, 1);
        image.Shadow = new UiShadow(new Color(0, 0, 0, 0.6f), new Vector2(0, -10), 8);
        Button button = image.GameObject.AddComponent<Button>();
        button.DisabledColor = new Color(0.5f, 0.5f, 0.5f, 1f);
        image.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        m_Ui.Host.RunFrame();

        Assert.Equal(new Color(1, 0.5f, 0, 0.5f), image.EffectiveColor);
        button.Interactable = false;
        // The tint multiplies the red, green and blue of the image, while its alpha of 1 leaves
        // the group's 0.5 in place.
        Assert.Equal(new Color(0.5f, 0.25f, 0, 0.5f), image.EffectiveColor);
        Assert.Equal(new Color(0, 0, 0.5f, 0.5f), image.EffectiveGradientBottom);
        // The shadow's alpha is faded by the group as well: 0.6 × 0.5 = 0.3. Its colour is black,
        // so the tint could not show there.
        Assert.Equal(0.3f, image.EffectiveShadowColor.A, 1e-5f);
        Assert.Equal(new Vector2(0, 10), image.GetShadowScreenOffset()); // below = down the screen
    }

    [Theory]
    [InlineData(2f, 50f, 100f)]   // wide picture in a 100×100 box: full width, half height
    [InlineData(0.5f, 50f, 100f)]
    [InlineData(1f, 100f, 100f)]
    public void Preserved_aspect_fits_the_picture_inside_the_box(float aspect, float shortSide, float longSide)
    {
        Image image = m_Ui.Image("I", null, 0, 0, 100, 100);
        // The longer side fills the box and the other follows from width / height: aspect 2 gives
        // 100×50 and aspect 0.5 gives 50×100, both centred.
        UiRect fitted = image.GetAspectFittedRect(aspect);
        Assert.Equal(new Vector2(50, 50), fitted.Center);
        Assert.Equal(aspect >= 1f ? new Vector2(longSide, shortSide) : new Vector2(shortSide, longSide), fitted.Size);
    }
}
