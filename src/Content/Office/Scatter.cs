namespace Tarrowin.Content.Office;

/// <summary>Untidiness that is the same every time, so that a prop made with it can still share its mesh.</summary>
public static class Scatter
{
    /// <summary>A number from 0 to 1 that looks unrelated to those of the neighbouring indices and channels.</summary>
    public static float At(int index, int channel = 0)
    {
        uint bits = (uint)(index + 1) * 0x9E3779B1 ^ (uint)(channel + 1) * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }
}
