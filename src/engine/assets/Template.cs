namespace Lastlamp.Engine;

/// <summary>Marks a static method that builds a node tree as an asset, by default under the name of its class.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}

/// <summary>A recipe for a node tree: a screen, a list row, a unit.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy named like the template. If it is active, its hooks run as it joins the parent, once it is whole.</summary>
    public Node Instantiate(Node? parent = null, bool active = true)
    {
        var node = build();
        node.Name = Name;
        node.Active = active;
        node.SetParent(parent);
        return node;
    }
}
