namespace SecondHelping.Engine;

/// <summary>A scene object, or a component standing in for the object that it sits on.</summary>
public interface ISceneElement : ILifetime
{
    SceneObject Object { get; }
}
