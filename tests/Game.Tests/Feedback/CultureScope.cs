using System.Globalization;

namespace Hatchmerge.Game.Tests.Feedback;

/// <summary>Runs a test under a chosen culture and puts the previous one back.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo m_Previous = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = m_Previous;
}
