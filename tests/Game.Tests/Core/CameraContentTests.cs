/*
 * Checks the camera and input settings as GameConfig.Load reads them from JSON. One test uses the
 * shipped content as it stands; the others copy the shipped config into a temporary folder, patch
 * one file and load that, so the patch is the sole difference.
 */
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Game.Content;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Tests.Content;
using TovrelSDKSlim.Cameras;

namespace Hatchmerge.Game.Tests.Core;

public class CameraContentTests
{
    [Fact]
    public void Shipped_ortho_sizes_show_the_same_board_width_at_both_ends_of_the_aspect_range()
    {
        using var host = new HeadlessHost();
        CameraVariablesEditor camera = GameConfig.Load(ContentLoader.DefaultContentRoot).Camera;

        // Orthographic size is half the visible height, so times the aspect it gives half the
        // width. For example, 6 at 0.45 and 4.8 at 0.5625 both give 2.7.
        float tallHalfWidth = camera.OrthoSize.X * CameraManager.k_TallAspect;
        float wideHalfWidth = camera.OrthoSize.Y * (CameraManager.k_TallAspect + CameraManager.k_AspectRange);

        Assert.Equal(tallHalfWidth, wideHalfWidth, 4);
    }

    [Theory]
    [InlineData("""{ "Joystick": { "Radius": 0 } }""", "content/config/Input.json: $.Joystick.Radius: value 0 is out of range 0.01..10")]
    [InlineData("""{ "DragSensitivity": { "X": 1, "Z": 1 } }""", "content/config/Input.json: $.DragSensitivity.Z: unknown field (value 1)")]
    public void Bad_input_values_are_reported_on_one_line(string json, string line)
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        content.CopyShipped("config");
        content.Patch("config/Input.json", json);

        var ex = Assert.Throws<ContentException>(() => GameConfig.Load(content.Root));

        // Comparing the whole list also proves that the bad value causes no further errors.
        Assert.Equal([line], ex.Lines);
    }

    [Fact]
    public void Zoom_types_are_written_by_name_several_separated_by_commas()
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        content.CopyShipped("config");
        content.Patch("config/Camera.json", """{ "ZoomType": "Ortho, Dolly" }""");

        CameraVariablesEditor camera = GameConfig.Load(content.Root).Camera;

        Assert.Equal(eCameraZoomType.Ortho | eCameraZoomType.Dolly, camera.ZoomType);
        // The patch does not mention this value, so it shows that patching keeps the file's other
        // fields.
        Assert.Equal(20f, camera.ZoomPerspective.Sensitivity);
    }
}
