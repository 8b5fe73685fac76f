/// <summary>Something that can be given power, and passes it on.</summary>
public interface IConductive
{
    bool HasElectricity { get; set; }
}
