namespace TovrelSDKSlim.Pooling;

/// <summary>The definition of one pool: one template, or several in list mode, and the copies made at start.</summary>
public sealed class PoolConfig
{
    /// <summary>The pool holds copies of every template of <see cref="TemplateList"/> instead of <see cref="Template"/>.</summary>
    public bool UseList;
    public PoolTemplate? Template;
    /// <summary>Null entries are templates that do not exist: skipped at start, and yield nothing on demand.</summary>
    public List<PoolTemplate?> TemplateList = [];
    /// <summary>Copies made at start (per template in list mode).</summary>
    public int InitialQuantity;
}
