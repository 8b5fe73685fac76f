/*
 * Moves copies between a queue of idle ones and a list of busy ones. The constructor fills the
 * queue, Spawn takes the copy that has been idle longest, and Recycle switches it off and puts it
 * back under the container. The pool grows when it runs empty and does not shrink.
 */
using Tilwick.CoroutineSystem;

namespace Core.Helper;

/// <summary>
/// Keeps inactive copies of a template for reuse. <typeparamref name="T"/> is a component on the template's root.
/// </summary>
public sealed class GenericPoolManager<T> where T : Component
{
    private const int DefaultIncreaseAmount = 3;

    private readonly Template _template;
    private readonly Transform? _container;
    private readonly Queue<T> _availableItems = [];
    private readonly List<T> _busyItems = [];

    public GenericPoolManager(Template template, int capacity, Transform? container)
    {
        _template = template;
        _container = container;
        Create(capacity);
    }

    /// <summary>How many copies are idle.</summary>
    public int Capacity => _availableItems.Count;

    public void Create(int capacity)
    {
        for (var i = 0; i < capacity; i++)
        {
            var copy = _template.Instantiate(_container);
            copy.SetActive(false);
            // The copy is switched off before it is queued, so that Spawn hands out inactive
            // items.
            _availableItems.Enqueue(copy.Get<T>());
        }
    }

    public void IncreaseCapacity(int increaseAmount) => Create(increaseAmount);

    /// <summary>
    /// The shorter overloads end in the full one. Where no scale is passed it is set to one,
    /// replacing the template's own.
    /// </summary>
    public T Spawn() => Spawn(_container);

    public T Spawn(Transform? parent) => Spawn(parent, Vector3.Zero);

    public T Spawn(Vector3 position) => Spawn(_container, position);

    public T Spawn(Vector3 position, Vector3 scale) => Spawn(_container, position, Quaternion.Identity, scale);

    public T Spawn(Transform? parent, Vector3 position) => Spawn(parent, position, Quaternion.Identity, Vector3.One);

    public T Spawn(Vector3 position, Quaternion rotation) => Spawn(_container, position, rotation, Vector3.One);

    /// <summary>A copy at that local pose. It is still inactive: the caller sets it up, then activates it.</summary>
    public T Spawn(Transform? parent, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Growing by three and handing one out leaves two idle.
        if (Capacity == 0)
            IncreaseCapacity(DefaultIncreaseAmount);

        var item = _availableItems.Dequeue();
        // The parent comes first, because the pose set below is relative to it.
        item.Transform.SetParent(parent, keepWorldPose: false);
        item.Transform.LocalPosition = position;
        item.Transform.LocalRotation = rotation;
        item.Transform.LocalScale = scale;
        _busyItems.Add(item);
        return item;
    }

    public void Recycle(T? item)
    {
        // With a delayed recycle the item may be gone by the time the call runs.
        if (!item.Exists())
            return;

        item.Owner.SetActive(false);
        item.Transform.SetParent(_container);
        _busyItems.Remove(item);
        // From here on Spawn may hand the item out again, so the caller must let go of it.
        _availableItems.Enqueue(item);
    }

    /// <summary>The delay is in real time.</summary>
    public void Recycle(T? item, float recycleDelay) =>
        CoroutineManager.DoAfterGivenUnscaledTime(recycleDelay, () => Recycle(item));
}
