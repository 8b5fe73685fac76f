/*
 * Each placed file triggers a sort check, and the first one that passes ends the level. The
 * handler then raises the static isLevelFinished, which makes IngameFile ignore the finger, sends
 * a wave of trigger cubes across the rows and advances the generator. The cubes do their work
 * through WaveCube, which pops each file they meet.
 */
using Core.Controllers;

/// <summary>Wins the level when every colour has a shelf to itself, and sends a wave through the files.</summary>
public sealed class FileShelfLevelManager : Component
{
    private const int WaveCubes = 5;
    private const float WaveTravel = 50;
    private const float WaveTravelSeconds = 2;
    /// <summary>
    /// Shorter than WaveTravelSeconds, so the wave is gone before it has covered the whole of
    /// WaveTravel.
    /// </summary>
    private const float WaveLifetime = 1;

    internal static bool isLevelFinished;
    internal Template? confettiPrefab;
    private FileShelfLevelGenerator fileShelfLevelGenerator = null!;

    protected override void OnEnable()
    {
        // The flag is static and outlives this component, so a win in one level would block the
        // files of the next.
        isLevelFinished = false;
        fileShelfLevelGenerator = Scene.Get<FileShelfLevelGenerator>();
        FileShelfController.OnFilePlaced += FileShelfController_OnFilePlaced;
    }

    protected override void OnDisable() => FileShelfController.OnFilePlaced -= FileShelfController_OnFilePlaced;

    private void FileShelfController_OnFilePlaced()
    {
        if (!IsSorted() || !LevelScope.TryEnd())
            return;

        isLevelFinished = true;
        SendWave();
        FileShelfLevelGenerator.Advance();
    }

    private bool IsSorted()
    {
        var files = FileShelfLevelGenerator.files;
        // Here the shelf itself matters: a file of type 2 must stand on shelf 2.
        if (fileShelfLevelGenerator.fileShelfLevelConfig.isColorfulShelves)
            return files.TrueForAll(file => file.currentShelfIndex == file.typeIndex);

        // Types 0, 0, 1 on shelves 3, 3, 1 pass, while 3, 3, 3 fails because two types share a
        // shelf.
        return files.TrueForAll(a => files.TrueForAll(b => Agree(a, b)));

        static bool Agree(IngameFile a, IngameFile b) =>
            a.typeIndex == b.typeIndex ? a.currentShelfIndex == b.currentShelfIndex : a.currentShelfIndex != b.currentShelfIndex;
    }

    private static void SendWave()
    {
        var wave = new SceneObject("Wave");
        for (int i = 0; i < WaveCubes; i++)
        {
            // One cube for each row, the higher ones ahead.
            wave.With(new SceneObject("Wave cube")
                .At(i * 4 - 30, i * FileShelfLevelGenerator.ShelfSpacing + 4.23f, 0).Scaled(1, 0.2f, 100)
                .With(new BoxCollider { IsTrigger = true }).WithKinematicBody().With(new WaveCube()));
        }

        Scene.Place(wave).TiedToLevel().DestroyAfter(WaveLifetime);
        wave.Transform.MoveTo(Vector3.Right * WaveTravel, WaveTravelSeconds);
    }
}
