/*
 * Checks how audio output is detected, from a sound card list or from a sound server, using
 * temporary files in place of the system's own.
 */
using Hatchmerge.Engine.RaylibHost.Audio;
using Xunit;

namespace Hatchmerge.Smoke;

public sealed class AudioProbeTests
{
    [Theory]
    [InlineData("--- no soundcards ---\n", false)]
    [InlineData(" 0 [PCH            ]: HDA-Intel - HDA Intel PCH\n", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Sound_cards_are_read_from_the_card_list(string? content, bool expected)
    {
        using var temp = new TempFolder();
        string file = temp.File("cards");
        // A null row leaves the file missing, which must read as no card instead of throwing.
        if (content is not null) File.WriteAllText(file, content);

        Assert.Equal(expected, AudioProbe.HasSoundCard(file));
    }

    [Fact]
    public void A_sound_server_socket_counts_as_output()
    {
        using var temp = new TempFolder();
        Assert.False(AudioProbe.HasSoundServer(null, temp.Path));
        Assert.True(AudioProbe.HasSoundServer("unix:/run/pulse", null));
        Directory.CreateDirectory(temp.File("pulse"));
        // An empty ordinary file named pulse/native is enough to count as the server's socket.
        File.WriteAllText(Path.Combine(temp.Path, "pulse", "native"), "");
        Assert.True(AudioProbe.HasSoundServer(null, temp.Path));
    }
}
