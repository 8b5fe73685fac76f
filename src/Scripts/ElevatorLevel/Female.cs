/// <summary>A rider who picks a new dress whenever she comes out of the pool.</summary>
public sealed class Female : OfficePerson
{
    protected override void OnEnable()
    {
        base.OnEnable();
        var defaults = ColorTheme.DefaultColors;
        Owner.GetInChildren<Renderer>().SharedMaterials =
            [defaults[0], Rng.Pick(ColorTheme.FemaleColors), defaults[1], defaults[2]];
    }
}
