using Hatchmerge.Engine.Hosting;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Tests.Content;
using TovrelSDKSlim.Cameras;

namespace Hatchmerge.Game.Tests.Core;

public class CameraContentTests
{
    [Fact]
    public void ShippedOrthoSizes_ShowTheSameBoardWidthAtBothEndsOfTheAspectRange()
    {
        using var host = new HeadlessHost();
        CameraVariablesEditor camera = GameConfig.Load(ContentLoader.DefaultContentRoot).Camera;

        float tallHalfWidth = camera.OrthoSize.X * CameraManager.k_TallAspect;
        float wideHalfWidth = camera.OrthoSize.Y * (CameraManager.k_TallAspect + CameraManager.k_AspectRange);

        Assert.Equal(tallHalfWidth, wideHalfWidth, 4);
    }

    [Theory]
    [InlineData("""{ "Joystick": { "Radius": 0 } }""", "content/config/Input.json: $.Joystick.Radius: value 0 is out of range 0.01..10")]
    [InlineData("""{ "DragSensitivity": { "X": 1, "Z": 1 } }""", "content/config/Input.json: $.DragSensitivity.Z: unknown field (value 1)")]
    public void BadInputValues_AreReportedOnOneLine(string json, string line)
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        content.CopyShipped("config");
        content.Patch("config/Input.json", json);

        var ex = Assert.Throws<ContentException>(() => GameConfig.Load(content.Root));

        Assert.Equal([line], ex.Lines);
    }

    [Fact]
    public void ZoomTypes_AreWrittenByName_SeveralSeparatedByCommas()
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        content.CopyShipped("config");
        content.Patch("config/Camera.json", """{ "ZoomType": "Ortho, Dolly" }""");

        CameraVariablesEditor camera = GameConfig.Load(content.Root).Camera;

        Assert.Equal(eCameraZoomType.Ortho | eCameraZoomType.Dolly, camera.ZoomType);
        Assert.Equal(20f, camera.ZoomPerspective.Sensitivity);
    }
}
