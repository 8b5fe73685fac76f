namespace Tarrowin.Content.Plug;

/// <summary>The things to switch on. Each stands on its origin, faces -z, and wears its cable's colour on one part.</summary>
internal static partial class Devices
{
    /// <summary>The cable leaves at the front of a footprint this deep.</summary>
    public const float Depth = 3;

    private static readonly Material CableColor = Materials.Paint(Palette.Paper);

    private static SceneObject AsDevice(SceneObject model, SceneObject colored, MaterialSwitchable indicator, float width)
    {
        indicator.CableColoredMats = [colored.Get<Renderer>()];
        return model.With(indicator).WithBoxCollider((width, 4, Depth - 1.6f), at: (0, 2, 0.2f));
    }

    /// <summary>Rests while it has no power, and loops a clip while it has.</summary>
    private static Animator Running(Clip off, Clip on, StateBehaviour? whileOn = null)
    {
        var animator = new Animator();
        animator.Add(off).OnBool(AnimationSwitchable.IsOnParameter, true, goTo: on.Name, fade: 0.2f);
        var running = animator.Add(on.Looping()).OnBool(AnimationSwitchable.IsOnParameter, false, goTo: off.Name, fade: 0.2f);
        if (whileOn is not null)
            running.With(whileOn);
        return animator;
    }

    private static AnimationSwitchable Lighting(SceneObject part, Color off, Color on) => new()
    {
        IndicatorRenderer = part.Get<Renderer>(),
        OffMaterial = Materials.Paint(off),
        OnMaterial = Materials.Glow(on),
    };
}
