namespace Hatchmerge.Engine.Benchmarks;

/// <summary>
/// The floor for the tween engine's hot loop: a plain list of plain objects doing the same work as a
/// running float tween (advance, wrap an endless yoyo, OutQuad, interpolate, call the same setter),
/// with none of the engine's features. The engine is measured against it in one run.
/// </summary>
internal sealed class BareTweenLoop
{
    private readonly List<Entry> m_Entries = [];

    private sealed class Entry
    {
        public required object Target;
        public required Action<object, float> Setter;
        public float Start;
        public float Change;
        public float Duration;
        public float Position;
        public int Loops;
    }

    public void Add(object i_Target, Action<object, float> i_Setter, float i_Start, float i_End, float i_Duration) =>
        m_Entries.Add(new Entry { Target = i_Target, Setter = i_Setter, Start = i_Start, Change = i_End - i_Start, Duration = i_Duration });

    public void Update(float i_DeltaTime)
    {
        foreach (Entry e in m_Entries)
        {
            float position = e.Position + i_DeltaTime;
            if (position >= e.Duration)
            {
                int wraps = (int)(position / e.Duration);
                e.Loops += wraps;
                position -= wraps * e.Duration;
            }
            e.Position = position;
            float t = position / e.Duration;
            if ((e.Loops & 1) != 0) t = 1f - t;
            float eased = t * (2f - t);
            e.Setter(e.Target, e.Start + e.Change * eased);
        }
    }
}
