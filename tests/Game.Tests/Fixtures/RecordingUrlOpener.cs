using TovrelSDKSlim;

namespace Hatchmerge.Game.Tests.Fixtures;

/// <summary>An address opener that opens nothing and remembers every address it was given.</summary>
internal sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string i_Url) => Opened.Add(i_Url);
}
