/*
 * Supplies the physics tests with ready-made objects, a per-step callback, a tolerant comparison
 * and a recording component. Ball, Crate and Zone return objects not yet placed, so a test can set
 * position, layer or activity first; Drop or Watched then puts them in the scene. Diary keeps
 * messages in the order they arrive, which lets a test compare a whole history at once.
 */
namespace Tarrowin.Tests.Engine;

/// <summary>Things to drop, and a listener that writes down what happens to them.</summary>
internal static class Yard
{
    /// <summary>A floor with its top at height 0.</summary>
    public static SceneObject Floor(float size = 100) =>
        Scene.Place(new SceneObject("Floor").WithBoxCollider((size, 1, size), at: (0, -0.5f, 0)));

    public static SceneObject Ball(float radius = 0.5f) => new SceneObject("Ball").WithSphereCollider(radius).WithBody();

    public static SceneObject Crate(float size = 1) => new SceneObject("Crate").WithBoxCollider((size, size, size)).WithBody();

    public static SceneObject Zone(float size = 2) => new SceneObject("Zone").WithBoxCollider((size, size, size), trigger: true);

    /// <summary>
    /// Needs a thing that has a body, such as a Ball or Crate, because the body is what it hands
    /// back.
    /// </summary>
    public static Body Drop(this SceneObject thing) => Scene.Place(thing).Get<Body>();

    /// <summary>
    /// The Diary is added after placing, to the root object, so messages about a child's collider
    /// show only if they are passed up to it.
    /// </summary>
    public static Diary Watched(this SceneObject thing) => Scene.Place(thing).Add<Diary>();

    public static Vector3 Within(float x, float y, float z) => new(Rng.Range(-x, x), Rng.Range(-y, y), Rng.Range(-z, z));

    /// <summary>
    /// The action runs inside the physics step, so it may run several times or not at all in one
    /// frame.
    /// </summary>
    public static void EveryStep(Action act) => Scene.Create("Stepper").Add(new Stepper(act));

    public static void AssertNear(Xyz expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {(Vector3)expected}, found {actual}.");

    internal sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        public List<Contact> Contacts { get; } = [];

        public int Stays { get; private set; }

        public Action? OnEntered { get; set; }

        protected override void OnCollisionBegin(Contact contact) => Contacts.Add(contact);

        protected override void OnCollisionStay(Contact contact) => Stays++;

        protected override void OnTriggerEnter(Collider other)
        {
            // Written before the callback, so the entry is kept even when OnEntered destroys this
            // very object.
            Entries.Add($"enter {other.Owner.Name}");
            OnEntered?.Invoke();
        }

        protected override void OnTriggerExit(Collider other) => Entries.Add($"exit {other.Owner.Name}");

        protected override void OnPointerPress() => Entries.Add("press");

        protected override void OnPointerDrag() => Entries.Add("drag");

        protected override void OnPointerClick() => Entries.Add("click");

        protected override void OnPointerRelease() => Entries.Add("release");
    }

    private sealed class Stepper(Action act) : Component
    {
        protected override void OnPhysicsStep() => act();
    }
}
