/// <summary>Shows whether an object has power.</summary>
public class Switchable : Component
{
    internal bool State;

    public virtual void Toggle(bool isOn) => State = isOn;

    public virtual void SetCableMaterial(Material material) { }
}
