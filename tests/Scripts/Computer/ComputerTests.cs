/*
 * Checks the computer level: how answers are counted, how a key reacts to a finger and whether the
 * questions carry on after a restart. Start launches the game and waits for the first question.
 * The restart test launches the game twice through Isolation.Run on one profile folder, and
 * compares what each run writes to the console.
 */
using ComputerLevel.Controller;
using ComputerLevel.Logic;
using ComputerLevel.View;
using Tarrowin.Content;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.Computing;

public class ComputerTests
{
    private static string? Question => Scene.Get<ComputerScreen>()._questionText!.Text;

    /// <summary>
    /// Rises with each answer given, right or wrong, whatever its name says: a single wrong answer
    /// already makes it 1.
    /// </summary>
    private static int Answers => LevelFinishController.TotalCorrectQuestionCount;

    [GameFact]
    public void ThreeWrongAnswersWinTooAndKeysRestBetweenQuestions()
    {
        var (game, player) = Start();

        player.Type("6");
        player.PressEnter();
        Assert.Equal(1, Answers);

        for (int i = 0; i < 2; i++)
        {
            // Enter is pressed again only after this pause, since the keys rest between questions.
            // Nothing is typed, and an empty entry counts as a wrong answer.
            game.RunFor(0.8f);
            player.PressEnter();
        }

        Assert.True(game.HasWon);
        Assert.Equal(3, Scene.FindAll<CheckItemView>().Count(item => item._wrongCheckImage.Owner.IsActive));
    }

    [GameFact]
    public void AKeySinksAndFiresOnlyWhenReleasedOverItself()
    {
        var (game, _) = Start();
        // Enter is the one key in the scene that is not a digit; Single would throw if there were
        // another.
        var enter = Scene.FindAll<BaseComputerButton>().Single(key => key is not DigitButton);
        float rest = enter.Transform.Position.Y;

        game.Hand.Press(enter.Get<Collider>().Bounds.Center);
        Assert.Equal(rest - enter._downAmount, enter.Transform.Position.Y, 0.001);
        // The finger slides off before it lifts, so the key must rise without firing. The 0.25 s
        // that follow give it time to return to exactly its resting height.
        game.Hand.MoveTo(new Vector2(270, 60));
        game.Hand.Release();
        game.RunFor(0.25f);

        Assert.Equal((0, rest), (Answers, enter.Transform.Position.Y));
    }

    [Fact]
    public void TheQuestionsCarryOnAcrossWinsSkipsAndRestartsOfTheApp()
    {
        var profile = Directory.CreateTempSubdirectory();

        string beforeQuitting = Isolation.Run(WinSkipAndAnswerOne, profile.FullName);

        Assert.Equal("2, 4, 6, 8, ?", beforeQuitting);
        Assert.Equal(beforeQuitting, Isolation.Run(ReadTheQuestion, profile.FullName));
        profile.Delete(recursive: true);
    }

    /// <summary>
    /// Its console output is the return value that the test compares, so it must print nothing but
    /// the question.
    /// </summary>
    private static void WinSkipAndAnswerOne(string profile)
    {
        var (game, player) = Start(profile);
        player.Win();
        game.RunToNextLevel();
        game.RunFor(0.1f);
        game.Skip();
        game.RunToNextLevel();
        game.RunFor(0.1f);
        // Enter alone is a wrong answer, but it still moves on to the next question, so the stored
        // position lies in the middle of a level.
        player.PressEnter();
        game.RunFor(1);
        Console.Write(Question);
    }

    private static void ReadTheQuestion(string profile)
    {
        Start(profile);
        Console.Write(Question);
    }

    private static (TestGame, ComputerPlayer) Start(string? profile = null)
    {
        var game = TestGame.Start(MiniGame.Computer, options: new() { ProfileFolder = profile });
        game.RunFor(0.1f);
        return (game, (ComputerPlayer)new ComputerPlayer().In(game));
    }
}
