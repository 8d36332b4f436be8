namespace Hatchmerge.Game.Content;

/// <summary>
/// A designer field a content file may leave out, keeping the value the class gives it. Every other
/// field must be written in the file, so a field deleted by mistake stops start-up instead of quietly
/// falling back to a default.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class, AllowMultiple = false)]
public sealed class OptionalFieldAttribute : Attribute;
