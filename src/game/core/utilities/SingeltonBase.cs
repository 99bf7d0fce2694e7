namespace Tumblefen.Core;

/// <summary>A component of which a game has exactly one, found or made on first use and kept across scenes.</summary>
public abstract class SingeltonBase<T> : Component where T : SingeltonBase<T>, new()
{
    public static T Instance
    {
        get
        {
            var scene = Engine.Current.Scene;
            return Registered = Registered ?? scene.FindFirst<T>() ?? scene.Create(typeof(T).Name).Add<T>();
        }
    }

    static T? Registered
    {
        get => Engine.Current.Shared<PerGame>().Instance.Alive();
        set => Engine.Current.Shared<PerGame>().Instance = value;
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Registered ??= (T)this;
        if (Registered != this)
            Node.Destroy();
    }

    sealed class PerGame
    {
        public T? Instance { get; set; }
    }
}
