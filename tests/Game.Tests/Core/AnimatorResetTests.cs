/*
 * Checks what the game reset event and the enable and disable hooks do to a running animator. The
 * tests raise the static OnGameReset event themselves, part-way through a tween, then compare the
 * animated property with the value read right after Start. A reset restores that value and kills
 * the tween, unless the tween's final id is one of the spared ones or the animator is disabled.
 */
using System.Numerics;
using TovrelSDKSlim;
using TovrelSDKSlim.Animators;

namespace Hatchmerge.Game.Tests.Core;

public class AnimatorResetTests
{
    [Theory]
    [MemberData(nameof(AnimatorTestScene.Members), MemberType = typeof(AnimatorTestScene))]
    public void Game_reset_puts_every_member_back_to_its_start_value_and_stops_it(string kind)
    {
        using var scene = new AnimatorTestScene();
        (AnimatorBase animator, Func<Vector4> read) = scene.AddMember(kind);
        scene.Start();
        Vector4 start = read();
        animator.StartAnimation();
        scene.Run(0.5f);
        // Guards the test itself: an animator that never moved would also pass the comparison
        // after the reset.
        Assert.NotEqual(start, read());

        GameManagerBase.OnGameReset.Raise();

        AnimatorTestScene.AssertClose(start, read());
        Assert.False(animator.m_IsPlaying);
        Assert.False(animator.Tween.IsActive);
        // A tween that outlived the reset would write over the restored value in this frame.
        scene.Run(0.25f);
        AnimatorTestScene.AssertClose(start, read());
    }

    /// <summary>
    /// The decision follows the id the tween ends up with, not the field it came from. A reserved
    /// -90 does not help while the flag is off, yet a free id of -90 does.
    /// </summary>
    [Theory]
    // uses the reserved id, reserved id, free id, spared by a reset
    [InlineData(true, -90, AnimatorBase.k_NoId, true)]
    [InlineData(true, -100, AnimatorBase.k_NoId, true)]
    [InlineData(true, -80, AnimatorBase.k_NoId, false)]
    [InlineData(true, 1, AnimatorBase.k_NoId, false)]
    [InlineData(false, -90, AnimatorBase.k_NoId, false)]
    [InlineData(false, -80, -90, true)]
    [InlineData(false, -80, 7, false)]
    public void Game_reset_spares_only_the_reserved_ids(bool useReserved, int reservedId, int id, bool spared)
    {
        using var scene = new AnimatorTestScene();
        Scaler scaler = scene.AddScaler(s => { s.UseReservedTweenId = useReserved; s.ReservedTweenId = reservedId; s.Id = id; });
        scene.Start();
        scaler.StartAnimation();
        scene.Run(0.5f);

        GameManagerBase.OnGameReset.Raise();

        // A spared scaler stays where half a second took it, at 2, and goes on playing.
        Assert.Equal(spared ? new Vector3(2f) : Vector3.One, scaler.Transform.LocalScale);
        Assert.Equal(spared, scaler.m_IsPlaying);
        Assert.Equal(spared, scaler.Tween.IsPlaying);
    }

    [Fact]
    public void Game_reset_is_ignored_while_disabled()
    {
        using var scene = new AnimatorTestScene();
        Scaler scaler = scene.AddScaler();
        scene.Start();
        scaler.StartAnimation();
        scaler.Enabled = false;
        // 7 is neither the start nor the end scale, so a reset or a completed tween would show. It
        // is written after disabling, so nothing that disabling does to the scale can hide it.
        scaler.Transform.LocalScale = new Vector3(7f);

        GameManagerBase.OnGameReset.Raise();

        Assert.Equal(new Vector3(7f), scaler.Transform.LocalScale);
    }

    [Fact]
    public void Disabling_completes_the_tween_and_enabling_resets_and_replays()
    {
        using var scene = new AnimatorTestScene();
        Scaler scaler = scene.AddScaler(s => s.PlayOnEnable = true);
        // With PlayOnEnable the world's start is enough to begin the tween; StartAnimation is not
        // called.
        scene.Start();
        Assert.True(scaler.m_IsPlaying);
        scene.Run(0.5f);

        scaler.GameObject.SetActive(false);
        Assert.False(scaler.m_IsPlaying);
        Assert.Equal(new Vector3(3f), scaler.Transform.LocalScale);

        scaler.GameObject.SetActive(true);
        Assert.Equal(Vector3.One, scaler.Transform.LocalScale);
        Assert.True(scaler.m_IsPlaying);
        // The replay runs from 1 again and reaches 2 half-way. Without the reset it would start at
        // 3, its own end value, and not move.
        scene.Run(0.5f);
        Assert.Equal(new Vector3(2f), scaler.Transform.LocalScale);
    }
}
