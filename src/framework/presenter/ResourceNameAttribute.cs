namespace Framework;

/// <summary>Names the template of a presentable, where that is not the name of its class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ResourceNameAttribute(string name) : Attribute
{
    public string Name => name;
}
