namespace Tarrowin.Engine;

/// <summary>The world that bodies and colliders live in.</summary>
public static partial class Physics
{
    /// <summary>For each layer, one bit for every layer that it passes through.</summary>
    private static readonly int[] PassesThrough = new int[Layers.Count];

    public static Vector3 Gravity
    {
        get;
        set
        {
            field = value;
            Simulation.WakeAll();
        }
    } = new(0, -9.81f, 0);

    public static bool LayersCollide(int a, int b) => (PassesThrough[a] & (1 << b)) == 0;

    /// <summary>Says whether colliders on two layers meet, in collisions and in triggers. At first all layers do.</summary>
    public static void SetLayersCollide(int a, int b, bool collide)
    {
        if (LayersCollide(a, b) == collide)
            return;

        PassesThrough[a] ^= 1 << b;
        if (a != b)
            PassesThrough[b] ^= 1 << a;

        Simulation.Reconsider(a);
    }
}
