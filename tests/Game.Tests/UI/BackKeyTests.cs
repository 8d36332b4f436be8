/*
 * Sends Escape and button taps to a started game scene, then checks whether the quit question
 * shows, which screens stay open and whether quitting was requested. xUnit creates a new instance
 * for each test case, so the constructor gives each one a fresh scene that has already run for
 * half a second. Press runs 0.4 s of frames after the key, so assertions see the settled result;
 * the pop-in test steps single frames to catch the animation's start.
 */
using Hatchmerge.Engine.Input;
using Hatchmerge.Game.Scene;
using Hatchmerge.Game.Tests.Fixtures;
using Hatchmerge.Game.UI.Menu;
using Hatchmerge.Game.UI.Screens;
using TovrelSDKSlim.MenuManagerV1;

namespace Hatchmerge.Game.Tests.UI;

/// <summary>Escape as the desktop's back key: out of a screen, then the quit question on the game screen.</summary>
public sealed class BackKeyTests : IDisposable
{
    private readonly SceneFixture m_Scene = new();

    public BackKeyTests()
    {
        m_Scene.Start();
        m_Scene.Run(0.5f);
    }

    public void Dispose() => m_Scene.Dispose();

    /// <summary>
    /// The component has to be findable while the question is hidden, since tests read IsShown then
    /// too.
    /// </summary>
    private QuitQuestion Question => m_Scene.World.FindObjectOfType<QuitQuestion>()!;

    private void Press(Key i_Key)
    {
        m_Scene.Host.PressKey(i_Key);
        m_Scene.Run(0.4f);
    }

    [Fact]
    public void Escape_on_the_game_screen_asks_to_quit_and_no_or_escape_puts_the_question_away()
    {
        Press(Key.Escape);
        Assert.True(Question.IsShown);
        Assert.Equal(QuitQuestion.k_Text, Question.m_Panel!.FindChild("Card")!.FindChild("Inner")!.FindChild("Title")!.GetComponent<Hatchmerge.Engine.UI.Typography.Text>()!.Content);

        m_Scene.Tap(m_Scene.ScreenOfUi(QuitQuestion.k_NoName));
        m_Scene.Run(0.2f);
        Assert.False(Question.IsShown);

        Press(Key.Escape);
        // The first press opens the question and the second closes it. QuitRequested staying false
        // shows that Escape does not count as Yes.
        Press(Key.Escape);
        Assert.False(Question.IsShown);
        Assert.False(m_Scene.World.QuitRequested);
    }

    [Theory]
    [InlineData("Card")]
    [InlineData(QuitQuestion.k_YesName)]
    [InlineData(QuitQuestion.k_NoName)]
    public void Each_time_the_question_opens_its_card_and_buttons_pop_in_and_settle_at_full_size(string i_Part)
    {
        // The second round matters: a part left at full size by the first opening would fail the
        // scale check unless the pop starts over.
        for (int opening = 0; opening < 2; opening++)
        {
            m_Scene.Host.PressKey(Key.Escape);
            // Just one frame, so the part is caught while still small; Press would run past the
            // start of the pop.
            m_Scene.Host.RunFrame();
            Hatchmerge.Engine.Core.Transform part = Question.m_Panel!.Transform.FindDeep(i_Part)!;
            Assert.True(part.LocalScale.X < 0.95f, $"{i_Part} opened at scale {part.LocalScale.X}");
            m_Scene.Run(0.6f);
            Assert.Equal(1f, part.LocalScale.X, 3);
            Question.Hide();
            // A frame passes between hiding and the next Escape, so the two do not fall into the
            // same frame.
            m_Scene.Host.RunFrame();
        }
    }

    [Fact]
    public void Yes_quits_and_the_store_is_committed()
    {
        // Gives the store something to write, so that having no pending writes at the end means
        // something.
        m_Scene.Store.SetInt("Coin", 321);
        Press(Key.Escape);

        m_Scene.Tap(m_Scene.ScreenOfUi(QuitQuestion.k_YesName));
        m_Scene.Host.RunFrame();

        Assert.True(m_Scene.World.QuitRequested);
        Assert.False(m_Scene.Store.HasPendingWrites);
    }

    [Theory]
    [InlineData("Screen_Shop")]
    [InlineData("Screen_Upgrades")]
    [InlineData(nameof(Screen_Matchmaking))]
    [InlineData(nameof(Screen_Challenge))]
    public void Escape_closes_the_topmost_screen_like_its_way_out_and_leaves_the_game_screen(string i_Screen)
    {
        MenuManager menu = MenuManager.Instance;
        menu.OpenMenuScreen(i_Screen);
        // Its fade, its pops and the challenge's one second before its buttons answer.
        m_Scene.Run(1.2f);
        // Without this check, a screen that failed to open would pass the DoesNotContain below.
        Assert.Equal(i_Screen, menu.OpenedScreens[^1]);

        Press(Key.Escape);
        m_Scene.Run(0.5f);

        Assert.DoesNotContain(i_Screen, menu.OpenedScreens);
        Assert.True(menu.IsScreenOpened(MenuManager.k_ScreenGame));
        // One Escape does one thing: it closes the screen and does not go on to raise the quit
        // question.
        Assert.False(Question.IsShown);
    }
}
