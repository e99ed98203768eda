namespace Engine;

/// <summary>A scene object or one of its components: either stands for the object wherever one is wanted.</summary>
public interface INode
{
    SceneObject Object { get; }

    /// <summary>True from the end of the frame in which it was destroyed. Check it after every await.</summary>
    bool IsDestroyed { get; }
}
