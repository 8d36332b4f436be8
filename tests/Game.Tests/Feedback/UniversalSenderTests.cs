/*
 * Sends payouts from screen points through the full scene's CollectableManager, with no sender
 * placed by the test. One test adds up what the store reports as earned for the type; the other
 * checks that the shared sender is centred, within a pixel, on the point it was given.
 */
using System.Numerics;
using Hatchmerge.Game.Tests.Scene;
using TovrelSDKSlim.Collectable;
using TovrelSDKSlim.Persistence;

namespace Hatchmerge.Game.Tests.Feedback;

public class UniversalSenderTests
{
    [Theory]
    [InlineData(eCollectableType.Coin, 25)]
    [InlineData(eCollectableType.Diamond, 7)]
    public void A_payout_from_a_screen_point_lands_in_the_counter_of_its_type_and_pays_it_whole(eCollectableType type, int amount)
    {
        using var scene = new SceneFixture();
        scene.Start();
        int paid = 0;
        Action<eCollectableType, int, int, bool> onChanged = (t, earned, _, blockIndirect) => { if (t == type && !blockIndirect) paid += earned; };
        StorageManagerBase.OnCollectableAmountChanged.Subscribe(onChanged);

        CollectableManager.Instance.SendCollectables(type, amount, eCollectableSendAnimType.DailyTask, new Vector3(540f, 1200f, 0f), true);
        // Read before any further frame runs, so an amount paid at the call instead of on landing
        // would show up here.
        int midway = paid;
        scene.Run(3f);
        // Detached before the asserts, so a failed assert does not leave the handler on the static
        // event.
        StorageManagerBase.OnCollectableAmountChanged.Unsubscribe(onChanged);

        Assert.Equal(0, midway);
        Assert.Equal(amount, paid);
    }

    [Fact]
    public void The_sender_moves_to_the_screen_point_it_pays_from()
    {
        using var scene = new SceneFixture();
        scene.Start();
        UniversalCollectableSender sender = CollectableManager.Instance.m_CollectableSender!;
        sender.Send(eCollectableType.Coin, 5, eCollectableSendAnimType.Default, new Vector2(300f, 1500f), null);
        Vector2 middle = sender.RectTransform!.GetScreenRect().Center;
        Assert.Equal(300f, middle.X, 1f);
        Assert.Equal(1500f, middle.Y, 1f);
    }
}
