namespace PrinterLevel.View;

/// <summary>The ink in a refill: a solid that its material cuts off at a wobbling plane. Its z axis points up.</summary>
public sealed class LiquidFillView : Component
{
    public const float XAxisRotatePeriod = 0.15f;
    public const float ZAxisRotatePeriod = 0.58f;
    public const float XAxisRadius = 0.5f;
    public const float ZAxisRadius = 0.5f;
    public const float AmplitudeDamping = 0.53f;

    private const float FullAbove = 0.975f;
    private const float StirredAmplitude = 0.25f;

    /// <summary>
    /// Below this the surface's edge swings by less than half a pixel, and it is held flat, so that a refill that has come to
    /// rest is not drawn anew every picture.
    /// </summary>
    private const float StillAmplitude = 0.025f;

    internal Renderer _meshRenderer = null!;
    internal BoxCollider _boxCollider = null!;
    internal Collider _fluidCollisionCollider = null!;
    internal FluidParticleCollider _fluidParticleCollider = null!;
    private float _startTime;
    private float _amplitude;
    private float _normalizedFillValue;
    private bool _isFilled;

    public static event Action<LiquidFillView>? OnFilled;

    public float Height => _boxCollider.Size.Z * Transform.WorldScale.Z;

    public float LiquidHeight => Transform.Position.Y + _normalizedFillValue * Height;

    public Material LiquidMaterial => _meshRenderer.SharedMaterial!;

    protected override void OnWake() => (_amplitude, _normalizedFillValue) = (0, -0.5f);

    protected override void OnPhysicsStep()
    {
        _startTime += Clock.PhysicsStep;
        float tiltX = _amplitude * XAxisRadius * MathF.Sin(_startTime / XAxisRotatePeriod);
        float tiltZ = _amplitude * ZAxisRadius * MathF.Sin(_startTime / ZAxisRotatePeriod);
        LiquidMaterial.SetVector(Material.PlaneNormalProperty, new Vector4(tiltX, 1, tiltZ, 0));
        UpdateLiquidHeight();
        _amplitude = float.Lerp(_amplitude, 0, Maths.Clamp01(Clock.PhysicsStep * AmplitudeDamping));
        if (_amplitude < StillAmplitude)
            _amplitude = 0;
    }

    public void SetNormalizedValue(float value)
    {
        if (value > 1)
            return;

        if (value > FullAbove && !_isFilled)
        {
            _isFilled = true;
            OnFilled?.Invoke(this);
        }

        _normalizedFillValue = value;
        _amplitude = StirredAmplitude;
    }

    public void UpdateLiquidHeight() =>
        LiquidMaterial.SetVector(Material.PlanePositionProperty, new Vector4(Transform.Position with { Y = LiquidHeight }, 0));

    public void UpdateCollider() => _fluidParticleCollider.SourceShape = _fluidCollisionCollider;
}
