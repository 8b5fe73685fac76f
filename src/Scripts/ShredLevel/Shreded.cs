/// <summary>One strip of a shredded file. An animation feeds it out; once thrown it falls, and a draught blows it away.</summary>
public sealed class Shreded : Component
{
    private const float LifeSeconds = 5;
    private const float Draught = 5;

    internal bool throwFlag;
    private float velocityTimer;
    private Body _body = null!;

    protected override void OnEnable()
    {
        _body = Get<Body>();
        throwFlag = false;
        Transform.Root.Owner.DestroyAfter(LifeSeconds);
    }

    protected override void OnFrame()
    {
        if (!throwFlag)
            return;

        if (_body.IsKinematic)
            _body.IsKinematic = false;
        velocityTimer += Clock.DeltaTime;
        _body.Velocity = _body.Velocity with { Z = velocityTimer * Draught };
    }
}
