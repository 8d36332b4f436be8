using Hatchmerge.Engine.Core;
using Hatchmerge.Engine.Preferences;
using Hatchmerge.Game.Core;
using Hatchmerge.Game.Fight.Matchmaking;
using Hatchmerge.Game.Progression.Tutorial;
using Hatchmerge.Game.Tests.Scene;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.Fight.Matchmaking;

/// <summary>Ratings a test sets by hand.</summary>
internal sealed class FixedRatings : IMatchmakingRatings
{
    public int PlayerDamage { get; set; }
    public int PlayerHealth { get; set; }
    public int OpponentDamage { get; set; }
    public int OpponentHealth { get; set; }
    public string OpponentName { get; set; } = "Rival";
    public int OpponentCharacterId { get; set; } = 3;
}

/// <summary>
/// The whole game scene with hand-set ratings and tutorial flags (all shown unless a test says otherwise),
/// started and settled, for the matchmaking, challenge and battle-button flows.
/// </summary>
internal sealed class VersusScene : IDisposable
{
    public VersusScene(bool i_FlagsShown = true)
    {
        var preferences = new MemoryPreferences();
        if (i_FlagsShown)
        {
            preferences.SetInt(nameof(TutorialManager.IsSpeedUpHatchTutoriaShown), 1);
            preferences.SetInt(nameof(TutorialManager.IsMergeTutoriaShown), 1);
            preferences.SetInt(nameof(TutorialManager.IsBattleButtonTutoriaShown), 1);
        }
        Scene = new SceneFixture(new SceneOptions { Store = preferences });
        Scene.World.SetService<IMatchmakingRatings>(Ratings);
        Scene.Start();
        Scene.Run(0.5f);
    }

    public SceneFixture Scene { get; }
    public FixedRatings Ratings { get; } = new() { PlayerDamage = 10, PlayerHealth = 20, OpponentDamage = 5, OpponentHealth = 10 };
    public World World => Scene.World;
    public MenuManager Menu => MenuManager.Instance;
    public static float Period => GameConfig.Instance.GamePlay.OpponentChallenge.Period;

    public bool IsOpen(string i_Screen) => Menu.IsScreenOpened(i_Screen);

    public T Screen<T>() where T : MenuScreenBase => World.Find(typeof(T).Name)!.GetComponent<T>()!;

    /// <summary>Opens a screen and lets its fade and its pops finish.</summary>
    public T Open<T>() where T : MenuScreenBase
    {
        Menu.OpenMenuScreen(typeof(T).Name);
        Scene.Run(1.2f);
        return Screen<T>();
    }

    public void Tap(string i_Name) => Scene.Tap(Scene.ScreenOfUi(i_Name));

    public void Run(float i_Seconds) => Scene.Run(i_Seconds);

    public void Dispose() => Scene.Dispose();
}
