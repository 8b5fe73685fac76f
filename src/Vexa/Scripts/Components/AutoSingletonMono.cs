namespace Vexa.Components;

/// <summary>Base of the SDK's singleton components. The first to wake is the one; without any, asking makes one.</summary>
public abstract class AutoSingletonMono<T> : VexaComponent
    where T : AutoSingletonMono<T>, new()
{
    private static T? instance;

    /// <summary>The registered component. Once the app is quitting none is made any more, so there may be none.</summary>
    public static T Instance
    {
        get
        {
            if (!instance.Exists() && !App.HasQuit)
            {
                Scene.Create("_Vexa_" + typeof(T).Name).Add<T>();
            }

            return instance!;
        }
    }

    protected override void OnWake()
    {
        if (!instance.Exists())
        {
            instance = (T)this;
        }
    }

    protected override void OnAppQuit() => instance = null;
}
