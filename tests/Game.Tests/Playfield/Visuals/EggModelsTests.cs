/*
 * Builds eggs through EggModels.Create under a bare parent and checks what a freshly made egg
 * shows. The whole shell is visible at once, while its pieces already exist under an inactive
 * broken root and stay hidden with it. A second test builds one egg per monster type and compares
 * their colours.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Rendering;
using Hatchmerge.Game.Playfield.Hatching;
using Hatchmerge.Game.Playfield.Parameters;
using Hatchmerge.Game.Playfield.Visuals.Eggs;
using Hatchmerge.Game.Playfield.Visuals.Monsters;

namespace Hatchmerge.Game.Tests.Playfield.Visuals;

public class EggModelsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(18)]
    [InlineData(40)]
    public void An_egg_model_shows_whole_with_its_shell_pieces_waiting_under_the_broken_root(int i_Id)
    {
        using var scene = new VisualsScene();
        var root = new GameObject("Scale Root", scene.World);

        EggVisuals egg = EggModels.Create(new EggData { Id = i_Id }, root.Transform);
        scene.Host.RunFrame();

        Assert.Same(root.Transform, egg.Transform.Parent);
        Assert.NotNull(egg.m_Renderer);
        Assert.True(egg.m_Renderer!.GameObject.ActiveInHierarchy);
        GameObject broken = Assert.IsType<GameObject>(egg.GameObject.FindChild(EggVisuals.k_BrokenRootName));
        Assert.Same(broken, egg.m_BrokenRoot);
        // ActiveSelf reads the root's own switch; while it is off, the pieces beneath are inactive
        // in the hierarchy whatever their own state.
        Assert.False(broken.ActiveSelf);
        Assert.True(egg.m_Pieces.Count >= 8);
        Assert.All(egg.m_Pieces, p =>
        {
            Assert.Same(broken.Transform, p.Transform.Parent);
            Assert.NotNull(p.GetComponent<MeshRenderer>());
        });
    }

    [Fact]
    public void Eggs_of_different_monsters_look_different()
    {
        using var scene = new VisualsScene();
        var root = new GameObject("Scale Root", scene.World);
        var colors = new HashSet<Color>();
        for (int id = 1; id <= MonsterBreedTable.k_TypeCount; id++)
            colors.Add(EggModels.Create(new EggData { Id = id }, root.Transform).m_Renderer!.Material.Color);
        // The set drops repeats, so two types sharing a colour would leave it one short of the
        // type count.
        Assert.Equal(MonsterBreedTable.k_TypeCount, colors.Count);
    }
}
