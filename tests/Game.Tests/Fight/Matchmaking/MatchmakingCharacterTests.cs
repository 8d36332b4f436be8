/*
 * Checks the opponent figure shown in matchmaking: how it is dressed and how it is animated. Each
 * test builds one figure in a bare headless world, without the game scene. Initialize turns a skin
 * id and a face id into visible parts and colours, while the animator turns a trigger name into an
 * act that Step then plays.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Hosting;
using Hatchmerge.Game.Fight.Matchmaking.Figures;
using Hatchmerge.Game.Playfield.Visuals;

namespace Hatchmerge.Game.Tests.Fight.Matchmaking;

public class MatchmakingCharacterTests
{
    /// <summary>
    /// Ids outside the range wrap around in both directions, over 8 skins and 3 faces. Skin 8
    /// becomes 0 and -1 becomes 7; face -1 becomes 2. The extreme values check that wrapping
    /// survives the ends of int: int.MaxValue leaves 1 when divided by 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(3, 1, 3, 1)]
    [InlineData(7, 2, 7, 2)]
    [InlineData(8, 3, 0, 0)]
    [InlineData(-1, -1, 7, 2)]
    [InlineData(int.MinValue, int.MaxValue, 0, 1)]
    public void Any_skin_and_face_ids_dress_the_figure_in_exactly_one_outfit_and_one_face(int i_Skin, int i_Face, int i_ShownSkin, int i_ShownFace)
    {
        using var host = new HeadlessHost(new WorldOptions { Seed = 1 });
        World world = host.World;
        MatchmakingCharacter figure = CharacterModelBuilder.Build(world, new GameObject("Stage", world).Transform, "Figure");

        figure.Initialize(i_Skin, i_Face);

        Assert.Equal(i_ShownSkin, figure.SkinId);
        Assert.Equal(i_ShownFace, figure.FaceId);
        CharacterSkin skin = CharacterSkins.Get(i_ShownSkin);
        GameObject?[] outfits = figure.m_Mesh!.Outfits;
        // The outfit's enum value is its index in the array, so exactly that object may be active.
        for (int i = 0; i < outfits.Length; i++) Assert.Equal(i == (int)skin.Outfit, outfits[i]!.ActiveSelf);
        for (int i = 0; i < figure.m_Faces.Length; i++) Assert.Equal(i == i_ShownFace, figure.m_Faces[i]!.ActiveSelf);
        Assert.All(figure.m_Mesh.Fur, r => Assert.Equal(skin.Fur, r.Material.Color));
        Assert.All(figure.m_Mesh.Shirt, r => Assert.Equal(skin.Shirt, r.Material.Color));
    }

    [Fact]
    public void Dressing_again_makes_no_new_materials()
    {
        using var host = new HeadlessHost(new WorldOptions { Seed = 1 });
        World world = host.World;
        MatchmakingCharacter figure = CharacterModelBuilder.Build(world, new GameObject("Stage", world).Transform, "Figure");
        // The first round wears each skin once, so the materials they need exist before the count
        // is taken. The second round repeats the skins with changing faces and must reuse them.
        for (int i = 0; i < CharacterSkins.Count; i++) figure.Initialize(i, 0);
        int materials = ModelMaterials.Of(world).Count;

        for (int i = 0; i < CharacterSkins.Count; i++) figure.Initialize(i, i);

        Assert.Equal(materials, ModelMaterials.Of(world).Count);
    }

    /// <summary>
    /// An unknown trigger is no error: the figure stays in Idle, which must move it too.
    /// </summary>
    [Theory]
    [InlineData(MatchmakingCharacter.k_SetWinnerTrigger, eCharacterAct.Winner)]
    [InlineData(MatchmakingCharacter.k_SetLoserTrigger, eCharacterAct.Loser)]
    [InlineData(MatchmakingCharacter.k_WinTrigger, eCharacterAct.Win)]
    [InlineData(MatchmakingCharacter.k_LoseTrigger, eCharacterAct.Lose)]
    [InlineData(MatchmakingCharacter.k_ChallengeWinTrigger, eCharacterAct.ChallengeWin)]
    [InlineData(MatchmakingCharacter.k_ChallengeLoseTrigger, eCharacterAct.ChallengeLose)]
    [InlineData("NoSuchTrigger", eCharacterAct.Idle)]
    public void Each_trigger_starts_its_act_and_the_act_moves_the_figure(string i_Trigger, eCharacterAct i_Act)
    {
        using var host = new HeadlessHost(new WorldOptions { Seed = 1 });
        World world = host.World;
        MatchmakingCharacter figure = CharacterModelBuilder.Build(world, new GameObject("Stage", world).Transform, "Figure");
        CharacterAnimator animator = figure.m_Animator!;

        animator.SetTrigger(i_Trigger);
        animator.Step(0.3f);
        // The tuples differ as soon as one of the three parts has moved, so an act need not move
        // the body, arm and head together.
        var first = (figure.m_Mesh!.Pose!.LocalPosition, figure.m_Mesh.ArmRight!.LocalRotation, figure.m_Mesh.Head!.LocalRotation);
        animator.Step(0.17f);
        var second = (figure.m_Mesh.Pose.LocalPosition, figure.m_Mesh.ArmRight.LocalRotation, figure.m_Mesh.Head.LocalRotation);

        Assert.Equal(i_Act, animator.Act);
        Assert.NotEqual(first, second);
    }
}
