using System.Numerics;
using Hatchmerge.Engine.Core;
using Hatchmerge.Game.Ads;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.UI.Screens;
using Hatchmerge.Game.Persistence;
using TovrelSDKSlim.Collectable;

namespace Hatchmerge.Balance;

/// <summary>
/// A player that plays a fresh install to a target level through the real input path, at a human rate:
/// it hatches in bursts of taps with idle gaps, merges the best pair it sees, buys the cheapest place it
/// can afford, buys the cheapest upgrade level when the upgrade button's badge says one is affordable, fights when matchmaking shows its side at least as strong (or its patience runs out),
/// accepts challenges, takes rewards, restarts lost levels, taps to speed its fighters up, and puts the
/// rate-us popup off. Every
/// decision comes from what the screen shows (<see cref="BotEyes"/>); the store is read only to keep
/// the run's record. It runs at the end of every frame, like a scripted session.
/// </summary>
internal sealed class BalanceBot : IFrameSystem
{
    private const double k_TapGap = 0.25;
    private const double k_MenuGap = 0.6;
    private const double k_BattleCheckEvery = 25.0;
    private const double k_FightPatience = 300.0;
    private const double k_RewardVideoWait = 3.0;
    private const double k_SampleEvery = 5.0;
    private const double k_CellVideoEvery = 30.0;
    private const int k_DragFrames = 18;
    private const string k_UpgradesClose = "Screen_Upgrades/Canvas Group/Card/Close Button";
    private static readonly Vector2 s_ArenaTap = new(540f / 1080f, 1100f / 1920f);

    private readonly BotEyes m_Eyes;
    private readonly BotHand m_Hand;
    private readonly Random m_Random;
    private readonly RunRecord m_Run;
    private readonly double m_CapSeconds;
    private double m_NextDecision;
    private double m_NextBattleCheck = k_BattleCheckEvery;
    private double m_NextSample;
    private double m_NextCellVideo;
    private double m_PanelSince = -1;
    private bool m_VideoAsked;
    private bool m_VideoPending;
    private int m_BurstLeft;
    private bool m_WasFailedShown;
    private LevelRecord? m_Level;
    private long m_LastCoins;

    public BalanceBot(World i_World, RunRecord i_Run, int i_Seed, double i_CapSeconds)
    {
        m_Eyes = new BotEyes(i_World);
        m_Hand = new BotHand(i_World);
        m_Random = new Random(i_Seed);
        m_Run = i_Run;
        m_CapSeconds = i_CapSeconds;
    }

    public bool IsDone { get; private set; }

    /// <summary>Called as each level is won: the record, ready for the console.</summary>
    public event Action<LevelRecord>? LevelWon;

    public void RunFrame(World i_World)
    {
        if (IsDone) return;
        double now = i_World.Time.UnscaledTime;
        Keep(i_World, now);
        if (IsDone) return;
        if (m_Hand.IsBusy)
        {
            m_Hand.Step();
            return;
        }
        if (now < m_NextDecision) return;
        m_NextDecision = now + Decide(i_World, now);
        m_Hand.Step();
    }

    /// <summary>The run's record: levels as they change, coins as they move, the end of the run.</summary>
    private void Keep(World i_World, double i_Now)
    {
        StorageManager store = StorageManager.Instance;
        int level = store.CurrentLevel;
        long coins = store.GetCollectable(eCollectableType.Coin);
        if (m_Level is null) StartLevel(level, i_Now, coins);
        else if (level != m_Level.Level)
        {
            m_Level.WinSeconds = i_Now;
            m_Level.CellsOpen = CountOpen();
            m_Run.Levels.Add(m_Level);
            LevelWon?.Invoke(m_Level);
            if (m_Run.Levels.Count >= m_Run.TargetLevel)
            {
                Finish(i_World, i_Now, true);
                return;
            }
            StartLevel(level, i_Now, coins);
        }
        long delta = coins - m_LastCoins;
        if (delta > 0) m_Level!.CoinsEarned += delta;
        else m_Level!.CoinsSpent -= delta;
        m_LastCoins = coins;
        if (i_Now >= m_NextSample)
        {
            m_Run.Coins.Add([Math.Round(i_Now, 2), coins]);
            m_NextSample = i_Now + k_SampleEvery;
        }
        if (i_Now >= m_CapSeconds) Finish(i_World, i_Now, false);
    }

    private void StartLevel(int i_Level, double i_Now, long i_Coins)
    {
        m_Level = new LevelRecord { Level = i_Level, StartSeconds = i_Now, Attempts = 1 };
        m_LastCoins = i_Coins;
        m_NextBattleCheck = i_Now + k_BattleCheckEvery;
    }

    private void Finish(World i_World, double i_Now, bool i_Reached)
    {
        m_Run.ReachedTarget = i_Reached;
        m_Run.GameSeconds = i_Now;
        IsDone = true;
        i_World.QuitRequested = true;
    }

    /// <summary>One decision: what to touch now; returns the seconds until the next one.</summary>
    private double Decide(World i_World, double i_Now)
    {
        if (m_Eyes.IsShown(SimulatedAdScreen.k_AdRootName)) return WatchAd();
        // The rate-us popup covers everything: a bot has no opinion to give.
        if (m_Eyes.IsShown(RateUsPopupBuilder.k_PanelName)) return Press(RateUsPopupBuilder.k_LaterName, null);
        bool failed = m_Eyes.IsShown(nameof(Screen_LevelFailed));
        if (failed && !m_WasFailedShown && m_Level is not null) m_Level.Attempts++;
        m_WasFailedShown = failed;

        if (m_Eyes.IsShown(nameof(Screen_LevelCompleted))) return Reward(nameof(Screen_LevelCompleted), Screen_LevelCompleted.k_ClaimRVName, i_Now);
        if (m_Eyes.IsShown(nameof(Screen_LevelFailedwithRevive))) return Reward(nameof(Screen_LevelFailedwithRevive), Screen_LevelFailedwithRevive.k_ReviveButtonName, i_Now);
        m_PanelSince = -1;
        m_VideoAsked = false;
        if (failed) return Press(Screen_LevelFailed.k_TapToRestartName, nameof(Screen_LevelFailed));
        if (m_Eyes.IsShown(nameof(Screen_Challenge)))
        {
            NoteRatings();
            return Press(Screen_Challenge.k_AcceptButtonName, nameof(Screen_Challenge));
        }
        if (m_Eyes.IsShown(nameof(Screen_Matchmaking))) return Matchmaking(i_Now);
        if (m_Eyes.IsShown(nameof(Screen_Upgrades))) return Upgrades();
        if (m_Eyes.IsShown(nameof(Screen_Fight)))
        {
            Vector2 screen = new(i_World.Screen.Width, i_World.Screen.Height);
            m_Hand.TapAt(s_ArenaTap * screen + new Vector2(m_Random.Next(-60, 60), m_Random.Next(-60, 60)));
            return k_TapGap;
        }
        if (m_Eyes.IsShown(nameof(Screen_Game))) return Board(i_Now);
        return k_MenuGap;
    }

    /// <summary>A reward panel: a video for more when the ad choice says so, else (or when none comes) the base reward.</summary>
    private double Reward(string i_Screen, string i_VideoButton, double i_Now)
    {
        if (m_PanelSince < 0) m_PanelSince = i_Now;
        if (WantsVideo() && !m_VideoAsked && m_Eyes.CanPress(i_VideoButton, i_Screen))
        {
            m_VideoAsked = true;
            m_VideoPending = true;
            return Press(i_VideoButton, i_Screen);
        }
        if (m_VideoAsked && i_Now - m_PanelSince < k_RewardVideoWait) return k_MenuGap;
        return Press(LevelScreenRefs.k_NoThanksName, i_Screen);
    }

    /// <summary>An ad on screen: sit it out and close it once its close button shows; a video asked for counts as watched.</summary>
    private double WatchAd()
    {
        if (m_VideoPending && m_Level is not null) m_Level.VideosWatched++;
        m_VideoPending = false;
        return m_Eyes.CanPress(SimulatedAdScreen.k_CloseButtonName) ? Press(SimulatedAdScreen.k_CloseButtonName, null) : k_MenuGap;
    }

    private bool WantsVideo() => m_Run.Ads switch
    {
        "all" => true,
        "some" => m_Random.Next(2) == 0,
        _ => false,
    };

    private double Matchmaking(double i_Now)
    {
        if (m_Eyes.Ratings() is not { } ratings) return k_MenuGap;
        bool strong = ratings.Player >= ratings.Opponent;
        bool impatient = m_Level is not null && i_Now - m_Level.StartSeconds > k_FightPatience * m_Level.Attempts;
        if (strong || impatient)
        {
            NoteRatings();
            return Press(Screen_Matchmaking.k_ChallengeButtonName, nameof(Screen_Matchmaking));
        }
        m_NextBattleCheck = i_Now + k_BattleCheckEvery;
        return Press(Screen_Matchmaking.k_BackButtonName, nameof(Screen_Matchmaking));
    }

    /// <summary>The upgrades: the cheapest level the coins cover, then close.</summary>
    private double Upgrades()
    {
        long coins = m_Eyes.Coins;
        string? cheapest = null;
        long price = long.MaxValue;
        foreach ((string row, long cost) in m_Eyes.UpgradeOffers())
            if (cost <= coins && cost < price)
            {
                cheapest = row;
                price = cost;
            }
        if (cheapest is null) return Press(k_UpgradesClose, null);
        if (m_Level is not null) m_Level.UpgradesBought++;
        if (!m_Hand.Tap(cheapest + "/" + BotEyes.k_BuyButtonName)) Miss(cheapest);
        return k_MenuGap;
    }

    /// <summary>The ratings of the fight about to start, as the versus screen shows them.</summary>
    private void NoteRatings()
    {
        if (m_Level is null || m_Eyes.Ratings() is not { } ratings) return;
        m_Level.BoardRating = ratings.Player;
        m_Level.OpponentRating = ratings.Opponent;
    }

    /// <summary>The board: merge the best pair, buy the cheapest affordable place, check the opponent now and then, else hatch.</summary>
    private double Board(double i_Now)
    {
        IReadOnlyList<BotEyes.Place> places = m_Eyes.Places();
        if (BestPair(places) is ({ } from, { } to))
        {
            m_BurstLeft = 0;
            if (m_Hand.Drag(Cell(from), Cell(to), k_DragFrames)) return k_MenuGap;
            Miss(Cell(from) + " -> " + Cell(to));
            return k_TapGap;
        }
        long coins = m_Eyes.Coins;
        BotEyes.Place? offer = null;
        foreach (BotEyes.Place p in places)
            if (p.CoinPrice >= 0 && p.CoinPrice <= coins && (offer is null || p.CoinPrice < offer.Value.CoinPrice)) offer = p;
        if (offer is null && i_Now >= m_NextCellVideo && WantsVideo())
            foreach (BotEyes.Place p in places)
                if (p.IsVideoOffer && m_Hand.Tap(Cell(p)))
                {
                    // One ask in a while: with no video loaded the cell only says so.
                    m_NextCellVideo = i_Now + k_CellVideoEvery;
                    m_VideoPending = true;
                    return k_MenuGap;
                }
        if (offer is { } buy)
        {
            if (m_Hand.Tap(Cell(buy))) return k_MenuGap;
            Miss(Cell(buy));
        }
        if (m_Eyes.HasBadge(GameScreenBuilder.k_UpgradesButton)) return Press(GameScreenBuilder.k_UpgradesButton, null);
        if (i_Now >= m_NextBattleCheck)
        {
            m_NextBattleCheck = i_Now + k_BattleCheckEvery;
            if (HasTeam(places)) return Press(GameScreenBuilder.k_BattleButton, null);
        }
        if (!HasFreePlace(places))
        {
            // Full and nothing to merge: the weakest monster makes room in the bin.
            if (Weakest(places) is { } weakest && m_Hand.Drag(Cell(weakest), FieldBuilder.k_BinName, k_DragFrames)) return k_MenuGap;
            return k_MenuGap;
        }
        if (m_BurstLeft <= 0)
        {
            m_BurstLeft = m_Random.Next(6, 13);
            return 0.5 + m_Random.NextDouble();
        }
        m_BurstLeft--;
        if (!m_Hand.Tap("@TapEggButton")) Miss("@TapEggButton");
        return k_TapGap;
    }

    /// <summary>Taps a button once it is live (only open screens are active, so its name finds the one on show).</summary>
    private double Press(string i_Name, string? i_Screen)
    {
        if (m_Eyes.CanPress(i_Name, i_Screen) && !m_Hand.Tap(i_Name)) Miss(i_Name);
        return k_MenuGap;
    }

    /// <summary>A target the bot saw but could not touch: counted, and the first few named in the record.</summary>
    private void Miss(string i_Target)
    {
        m_Run.ScriptErrors++;
        if (m_Run.Errors.Count < 5 && !m_Run.Errors.Contains(i_Target)) m_Run.Errors.Add(i_Target);
    }

    private static string Cell(BotEyes.Place i_Place) => $"cell:{i_Place.X},{i_Place.Z}";

    private static (BotEyes.Place?, BotEyes.Place?) BestPair(IReadOnlyList<BotEyes.Place> i_Places)
    {
        (BotEyes.Place?, BotEyes.Place?) best = (null, null);
        int bestLevel = -1;
        for (int i = 0; i < i_Places.Count; i++)
        {
            BotEyes.Place a = i_Places[i];
            if (a.Type == 0 || a.IsTop || a.Level <= bestLevel) continue;
            for (int j = i + 1; j < i_Places.Count; j++)
            {
                BotEyes.Place b = i_Places[j];
                if (b.Type == a.Type && b.Level == a.Level && !b.IsTop)
                {
                    best = (b, a);
                    bestLevel = a.Level;
                    break;
                }
            }
        }
        return best;
    }

    private static BotEyes.Place? Weakest(IReadOnlyList<BotEyes.Place> i_Places)
    {
        BotEyes.Place? weakest = null;
        foreach (BotEyes.Place p in i_Places)
            if (p.Type != 0 && (weakest is null || p.Level < weakest.Value.Level)) weakest = p;
        return weakest;
    }

    private static bool HasFreePlace(IReadOnlyList<BotEyes.Place> i_Places)
    {
        foreach (BotEyes.Place p in i_Places) if (p.IsOpen && p.Type == 0) return true;
        return false;
    }

    private static bool HasTeam(IReadOnlyList<BotEyes.Place> i_Places)
    {
        foreach (BotEyes.Place p in i_Places) if (p.Type != 0) return true;
        return false;
    }

    private int CountOpen()
    {
        int open = 0;
        foreach (BotEyes.Place p in m_Eyes.Places()) if (p.IsOpen) open++;
        return open;
    }
}
