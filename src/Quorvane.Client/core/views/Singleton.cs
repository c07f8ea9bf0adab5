using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>Publishes the last created component of type <typeparamref name="T"/> as <see cref="instance"/>.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static Singleton() => ClassWide.OnReset(static () => instance = null!);

    /// <summary>The last created component of this type.</summary>
    public static T instance { get; private set; } = null!;

    /// <inheritdoc />
    protected override void OnCreate() => instance = (T)this;
}

/// <summary>The same publication under the name <see cref="Instance"/>; kept for components that prefer it.</summary>
public abstract class SingletonInstance<T> : Component where T : SingletonInstance<T>
{
    static SingletonInstance() => ClassWide.OnReset(static () => Instance = null!);

    /// <summary>The last created component of this type.</summary>
    public static T Instance { get; private set; } = null!;

    /// <inheritdoc />
    protected override void OnCreate() => Instance = (T)this;
}
