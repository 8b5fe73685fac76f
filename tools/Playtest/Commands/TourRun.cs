using SkiaSharp;
using Tarrowin.Desktop;
using Tarrowin.Services;

namespace Tarrowin.Playtest;

/// <summary>A new player's first evening: an empty profile, consent, then the shipped order with its ads.</summary>
/// <param name="drawEvery">Draws every frame of every so many levels, as a window would, so that the graphics card's copies count.</param>
/// <param name="tallyEvery">Prints what the process holds every so many levels, to show whether a long run grows.</param>
public sealed class TourRun(int seed, string? shotsFolder = null, int drawEvery = 0, int tallyEvery = 0)
{
    private readonly List<SKBitmap> _pictures = [];
    private int _ads;

    public void Run(int levels)
    {
        var game = TestGame.Launch(new LaunchOptions { Seed = seed });
        game.Hand.Click("Accept");
        game.RunUntil(() => game.LevelsLoaded > 0);

        for (int level = 1; level <= levels; level++)
        {
            PlaytestFailure.Unless(game.Manager.GetCurrentLevelGeneratorIndex() == (int)game.Current && LevelsPassed == level - 1,
                $"Level {level} of the order is not built.");
            bool drawn = drawEvery > 0 && level % drawEvery == 0;
            if (drawn)
                game.Stepped += Draw;
            SitThroughAds(game);
            Play(game, level);
            game.RunToNextLevel();
            if (drawn)
                game.Stepped -= Draw;
            if (tallyEvery > 0 && level % tallyEvery == 0)
                Console.WriteLine($"after level {level}: {Tally.Take()}{(drawEvery > 0 ? $", {Screenshot.GpuCopies} copies on the graphics card" : "")}");
        }

        Console.WriteLine($"{levels} levels won, {_ads} ads closed");
        if (shotsFolder is not null)
            ContactSheet.Save(Path.Combine(shotsFolder, "tour.png"), _pictures, mostColumns: 8);
    }

    private static void Draw() => Screenshot.Draw();

    private static int LevelsPassed => GameIgniter.Instance.playerData.Model.LevelsPassed;

    private void Play(TestGame game, int level)
    {
        string name = game.Current.CommandName();
        int pictureFrame = Clock.FrameCount + 100;
        game.Stepped += Photograph;
        try
        {
            ScriptedPlayer.For(game.Current).In(game).Win();
        }
        catch (PlaytestFailure failure)
        {
            throw new PlaytestFailure($"Level {level}, {name}: {failure.Message}");
        }

        Finger.Release();
        game.Stepped -= Photograph;
        Console.WriteLine($"level {level}, {name}: won");

        void Photograph()
        {
            if (shotsFolder is null || Clock.FrameCount != pictureFrame)
                return;

            _pictures.Add(Screenshot.Take());
            Screenshot.Write(_pictures[^1].Copy(), Path.Combine(shotsFolder, $"{level:000}-{name}.png"));
        }
    }

    /// <summary>The ad that follows a win comes a moment into the next level.</summary>
    private void SitThroughAds(TestGame game)
    {
        float delay = GameIgniter.Instance.Config.Model.Common_InterstitialAdShowDelay;
        if (!game.RunsInto(() => Scene.Find<FullScreenAd>() is not null, delay + 0.1f))
            return;

        _ads++;
        game.Hand.Click("Close");
        game.RunUntil(() => !App.IsPaused);
    }
}
