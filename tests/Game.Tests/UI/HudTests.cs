using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI;
using Hatchmerge.Engine.UI.Canvases;
using Hatchmerge.Game.Fight;
using Hatchmerge.Game.Persistence;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Hud;
using TovrelSDKSlim;
using TovrelSDKSlim.Input;

namespace Hatchmerge.Game.Tests.UI;

public class HudTests
{
    private sealed class Fixture : IDisposable
    {
        public Fixture(Action<UiTestScene>? i_Configure = null)
        {
            i_Configure?.Invoke(Scene);
            new GameObject("StorageManager", Scene.World).AddComponent<StorageManager>();
            Input = new GameObject("InputManager", Scene.World).AddComponent<InputManager>();
            Hud = HudBuilder.Build(Scene.World);
            Scene.Start();
            Scene.RunFrame();
        }

        public UiTestScene Scene { get; } = new();
        public HUDManager Hud { get; }
        public InputManager Input { get; }
        public CanvasGroup Group => Hud.m_CanvasGroup!;

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void TheSceneNames_GiveTheHudItsParts()
    {
        using var f = new Fixture();

        Assert.Equal(HUDManager.k_InputName, f.Hud.m_InputButton!.Name);
        Assert.Equal(HUDManager.k_LevelTextName, f.Hud.m_LevelText!.Name);
        Assert.Equal(HUDManager.k_CoinsTargetName, f.Hud.DefaultCoinsTarget!.Name);
        Assert.NotNull(f.Hud.m_NoSpaceMessage);
        Assert.NotNull(f.Hud.m_MergeRoot);
        Assert.NotNull(f.Hud.m_FightRoot);
        Assert.Same(f.Hud.GetComponent<Canvas>(), f.Hud.Canvas);
    }

    [Fact]
    public void TheCaption_ShowsTheStoredLevel_AndFollowsItAtTheNextReset()
    {
        using var f = new Fixture();
        Assert.Equal("LEVEL 1", f.Hud.m_LevelText!.Content);

        StorageManager.Instance.CurrentLevel = 7;
        Assert.Equal("LEVEL 1", f.Hud.m_LevelText.Content);
        GameManagerBase.OnGameReset.Raise();
        Assert.Equal("LEVEL 7", f.Hud.m_LevelText.Content);

        StorageManager.Instance.CurrentLevel = 8;
        GameManagerBase.OnLevelReset.Raise();
        Assert.Equal("LEVEL 8", f.Hud.m_LevelText.Content);
    }

    [Fact]
    public void PressingAnywhereOnThePlayArea_FeedsTheInputManager()
    {
        using var f = new Fixture();

        f.Scene.Host.PointerDown(0, 540f, 1100f);
        f.Scene.RunFrame();
        Assert.True(f.Input.IsInputDown);

        f.Scene.Host.PointerUp(0, 540f, 1100f);
        f.Scene.RunFrame();
        Assert.False(f.Input.IsInputDown);
    }

    [Theory]
    [InlineData(true, 1f, 0.25f)]
    [InlineData(false, 0f, 0.15f)]
    public void OpenAndClose_FadeTheWholeHudOverTheScreenFadeTimes(bool open, float target, float duration)
    {
        using var f = new Fixture();
        f.Group.Alpha = 1f - target;

        if (open) f.Hud.Open(true);
        else f.Hud.Close(true);
        f.Scene.Run(duration - 2 * UiTestScene.k_Frame);
        Assert.NotEqual(target, f.Group.Alpha);
        f.Scene.Run(3 * UiTestScene.k_Frame);
        Assert.Equal(target, f.Group.Alpha);
    }

    [Fact]
    public void AnUnanimatedClose_HidesOnTheNextFrame_AndStopsARunningOpen()
    {
        using var f = new Fixture();
        f.Group.Alpha = 0f;
        f.Hud.Open(true);
        f.Scene.Run(0.1f);

        f.Hud.Close(false);
        f.Scene.Run(0.5f);

        Assert.Equal(0f, f.Group.Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNoSpaceWarning_NamesAMergeOnlyWhenOneIsPossible(bool mergePossible)
    {
        using var f = new Fixture();

        f.Hud.ShowNoSpaceMessage(mergePossible);

        string expected = mergePossible ? f.Hud.m_NoSpaceWithMergeText : f.Hud.m_NoSpaceWithoutMergeText;
        Assert.Equal(expected, f.Hud.m_NoSpaceMessage!.m_WarningText!.Content);
        Assert.True(f.Hud.m_NoSpaceMessage.m_Base!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(eGamePhase.Fight, false, true)]
    [InlineData(eGamePhase.Training, true, false)]
    public void APhaseChange_SwapsTheInterfaceRoots_AFifthOfASecondLater(eGamePhase phase, bool merge, bool fight)
    {
        using var f = new Fixture();
        f.Hud.m_MergeRoot!.SetActive(!merge);
        f.Hud.m_FightRoot!.SetActive(!fight);

        PhaseController.changePhase(phase);
        f.Scene.Run(0.15f);
        Assert.Equal(!merge, f.Hud.m_MergeRoot.ActiveSelf);

        f.Scene.Run(0.1f);
        Assert.Equal(merge, f.Hud.m_MergeRoot.ActiveSelf);
        Assert.Equal(fight, f.Hud.m_FightRoot.ActiveSelf);
    }
}
