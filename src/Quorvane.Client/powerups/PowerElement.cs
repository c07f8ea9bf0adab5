using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>One entry of the power catalogue: what the game shows of a power, and the template that carries its kind.</summary>
public sealed class PowerElement
{
    /// <summary>The name the inventory, pickers, information popup, shop and rewards show.</summary>
    public string powerName = "";

    public string powerDescription = "";

    public Sprite? powerIcon;

    public PowerTypes powerType;

    /// <summary>Kept with the entry; nothing reads it.</summary>
    public int poweramount;

    /// <summary>Builds the object that carries the power's kind; null when the entry has none.</summary>
    public PowerTemplate? kindTemplate;
}

/// <summary>A template of a power's object: a named builder of a node with the kind on it.</summary>
public sealed class PowerTemplate(string name, Func<PowerBase?> kind)
{
    /// <summary>The template's name, for warnings.</summary>
    public string Name { get; } = name;

    /// <summary>The type of the kind the template carries; none when it carries no kind.</summary>
    public PowerTypes KindType { get; } = kind()?.Kind ?? PowerTypes.none;

    /// <summary>Makes the object under <paramref name="parent"/> and returns its kind, or null when it has none.</summary>
    public PowerBase? Instantiate(Node parent)
    {
        var node = new Node(Name);
        var power = kind();
        if (power is not null) node.Add(power);
        parent.AddChild(node);
        return power;
    }
}

/// <summary>The power catalogue: one entry per power type.</summary>
public sealed class PowerElements_Scriptable
{
    public List<PowerElement> Powers = [];

    /// <summary>The first entry whose template's kind has <paramref name="type"/>, or null.</summary>
    public PowerElement? GetByType(PowerTypes type) =>
        Powers.Find(entry => entry.kindTemplate is { } template && template.KindType == type && type != PowerTypes.none);
}
