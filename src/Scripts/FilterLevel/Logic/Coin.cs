/*
 * Holds a coin's kind, and finds its Body at first use.
 */
namespace FilterLevel.Logic;

public sealed class Coin : Component
{
    internal int _id;
    private Body? _rigidbody;

    /// <summary>Its kind.</summary>
    public int Id => _id;

    public Body Rigidbody => _rigidbody ??= Get<Body>();
}
