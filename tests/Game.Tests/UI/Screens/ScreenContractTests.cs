/*
 * Guards the names and order that tie the built scene to the screen code. One test finds children
 * by owner and name and checks their component types, another compares the settings toggles with
 * the builder's names followed by the option rows, and the last checks which HUD counter each
 * currency targets. The first works on the scene as constructed, while the other two start it
 * because they read lists and a singleton of the running game.
 */
using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.UI.Controls;
using Hatchmerge.Engine.UI.Graphics;
using Hatchmerge.Engine.UI.Typography;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.Tests.Scene;
using Hatchmerge.Game.UI.Hud;
using Hatchmerge.Game.UI.Screens;
using Hatchmerge.Game.UI.Screens.Buttons;
using TovrelSDKSlim.Animators;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.UI.Screens;

public class ScreenContractTests
{
    /// <summary>
    /// Each row gives an owner object, a child name below it and a component type that child must
    /// carry. A name may repeat under one owner: the no-thanks child of the level completed screen
    /// is listed twice because it needs both the fading button and the collectable sender. A child
    /// looked up by a new constant needs a row here.
    /// </summary>
    public static TheoryData<string, string, Type> Children => new()
    {
        { nameof(Screen_Welcome), Screen_Welcome.k_TapToStartName, typeof(ExtendedButton) },
        { nameof(Screen_Welcome), Screen_Welcome.k_SettingsButtonName, typeof(SettingsButton) },
        { nameof(Screen_Welcome), Screen_Welcome.k_VibrationButtonName, typeof(Hatchmerge.Game.Core.VibrationButton) },
        { nameof(Screen_Loading), Screen_Loading.k_ProgressBarName, typeof(Slider) },
        { nameof(Screen_Loading), Screen_Loading.k_ProgressTextName, typeof(Text) },
        { nameof(Screen_Settings), Screen_Settings.k_CloseButtonName, typeof(ExtendedButton) },
        { nameof(Screen_LevelCompleted), LevelScreenRefs.k_LevelNumberName, typeof(Text) },
        { nameof(Screen_LevelCompleted), Screen_LevelCompleted.k_ClaimRVName, typeof(Button_ClaimMoney_RV_2) },
        { nameof(Screen_LevelCompleted), LevelScreenRefs.k_NoThanksName, typeof(ExtendedButton_FadeAnim) },
        { nameof(Screen_LevelCompleted), LevelScreenRefs.k_NoThanksName, typeof(CollectableSender) },
        { nameof(Screen_LevelCompleted), RewardVideoMessage.k_MessageName, typeof(WarningMessage) },
        { nameof(Screen_LevelFailed), LevelScreenRefs.k_LevelNumberName, typeof(Text) },
        { nameof(Screen_LevelFailed), Screen_LevelFailed.k_TapToRestartName, typeof(ExtendedButton) },
        { nameof(Screen_LevelFailedwithRevive), LevelScreenRefs.k_LevelNumberName, typeof(Text) },
        { nameof(Screen_LevelFailedwithRevive), Screen_LevelFailedwithRevive.k_RVCircleName, typeof(Image) },
        { nameof(Screen_LevelFailedwithRevive), Screen_LevelFailedwithRevive.k_ReviveTimeName, typeof(Scaler) },
        { nameof(Screen_LevelFailedwithRevive), Screen_LevelFailedwithRevive.k_ReviveButtonName, typeof(ExtendedButton_RV) },
        { nameof(Screen_LevelFailedwithRevive), LevelScreenRefs.k_NoThanksName, typeof(ExtendedButton_FadeAnim) },
        { "HUD", HudCountersBuilder.k_DiamondsName, typeof(CollectableUpdater) },
        { "HUD", UniversalCollectableSender.k_Name, typeof(UniversalCollectableSender) },
    };

    [Theory]
    [MemberData(nameof(Children))]
    public void The_names_the_screens_look_up_are_there_with_their_components(string owner, string child, Type component)
    {
        using var scene = new SceneFixture();
        // A missing owner and a missing child both give null, so either one fails at the next
        // assertion instead of throwing.
        GameObject? found = scene.World.Find(owner)?.FindChild(child);
        Assert.NotNull(found);
        // IsInstanceOfType also accepts a derived component, so a control can be swapped for a
        // subclass without breaking the contract.
        Assert.Contains(found!.Components, c => component.IsInstanceOfType(c));
    }

    [Fact]
    public void The_settings_toggles_are_the_screens_first_three_in_child_order()
    {
        using var scene = new SceneFixture();
        scene.Start();
        Screen_Settings settings = (Screen_Settings)scene.Objects.Screens.MenuScreenList[nameof(Screen_Settings)];
        List<string> names = settings.m_Toggles.ConvertAll(t => t.Name);
        // Order matters as well as content, since the lists are compared item by item. GetRange
        // throws if there are fewer toggles than builder names.
        Assert.Equal(SettingsScreenBuilder.RowNames, names.GetRange(0, SettingsScreenBuilder.RowNames.Length));
        // The comfort switches follow, one a row in their own order.
        string[] options = Enumerable.Range(0, Hatchmerge.Game.Persistence.Options.PlayerOptions.Count)
            .Select(i => Hatchmerge.Game.UI.Screens.OptionSwitches.RowName((Hatchmerge.Game.Persistence.Options.ePlayerOption)i)).ToArray();
        // Takes everything after the builder's rows, so an extra, missing or reordered option row
        // fails. The expected names come from casting 0 to Count - 1 to the option enum, which
        // relies on its values running without gaps from zero.
        Assert.Equal(options, names.GetRange(SettingsScreenBuilder.RowNames.Length, names.Count - SettingsScreenBuilder.RowNames.Length));
    }

    [Theory]
    [InlineData(eCollectableType.Coin, IncomeBuilder.k_TopCoinsName)]
    [InlineData(eCollectableType.Diamond, HudCountersBuilder.k_DiamondsName)]
    public void Each_currency_flies_to_its_hud_counter(eCollectableType type, string counter)
    {
        using var scene = new SceneFixture();
        scene.Start();
        // With no target registered the name is null, which shows up as a mismatch with the
        // expected counter.
        Assert.Equal(counter, CollectableManager.Instance.DefaultCollectableTarget(type)?.Name);
        Assert.NotNull(CollectableManager.Instance.m_CollectableSender);
    }
}
