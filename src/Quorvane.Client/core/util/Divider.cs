namespace Quorvane.Client.Core;

/// <summary>Heads a group of fields in authoring tools; it does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class Divider(string title) : Attribute
{
    /// <summary>The heading shown above the field.</summary>
    public string title { get; } = title;
}
