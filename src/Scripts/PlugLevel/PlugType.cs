/// <summary>The shape of a plug or a socket.</summary>
public enum PlugType
{
    Type0 = 0,
    Type1 = 1,
    Type2 = 2,
    Type3 = 3,
    Type4 = 4,
}
