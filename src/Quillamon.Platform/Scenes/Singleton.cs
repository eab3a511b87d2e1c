namespace Quillamon.Platform.Scenes;

/// <summary>The one component of a type that the rest of the game reaches by name. It is absent once destroyed.</summary>
/// <example>
/// <code>
/// public static Flash Instance => Singleton&lt;Flash&gt;.Instance;
/// protected override void OnCreate() => Singleton&lt;Flash&gt;.Register(this);
/// </code>
/// </example>
public static class Singleton<T> where T : Component
{
    private static T? registered;

    public static T Instance => OrNull ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name} yet.");

    public static T? OrNull => registered is { IsDestroyed: false } ? registered : null;

    public static void Register(T component) => registered = component;
}
