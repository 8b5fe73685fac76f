namespace PuncherLevel;

/// <summary>Cuts two holes through whatever paper is under the machine's pins.</summary>
public sealed class Puncher : DecalPainter
{
    internal static readonly Vector3[] Pins = [new(3.87f, 0.5177376f, -5.2f), new(5.17f, 0.5177376f, -5.2f)];

    private static readonly Quaternion[] DownAndUp = [Quaternion.Euler(90, 0, 0), Quaternion.Euler(-90, 0, 0)];

    /// <param name="currentPaperIndex">Every sheet of a run is punched alike.</param>
    public void Punch(int currentPaperIndex)
    {
        foreach (var pin in Pins)
        {
            foreach (var direction in DownAndUp)
            {
                SubmitHit(pin, direction, pressure: 1);
                EndStroke();
            }
        }
    }
}
