/*
 * Checks the elevator game: loading by holding and letting go, bursting when overfull, the doors,
 * the rides allowed and the pool of riders. Start must come first, since it sets the stored level,
 * creates the game and waits until the car is ready. Much of the state is static, such as the
 * car's state, the head count and the level index, so tests read it directly. Riders are either
 * active in the scene or inactive in the pool, and several tests rest on the sum of the two.
 */
using ElevatorLevel.Data;
using Tarrowin.Content;
using Tarrowin.Content.ElevatorRide;
using Tarrowin.Playtest;

namespace Tarrowin.Tests.ElevatorRide;

public class ElevatorTests
{
    /// <summary>
    /// The constants are level indexes, named after the size of the crowd and the rides allowed for
    /// it.
    /// </summary>
    private const int FiftyInOneRide = 1;
    private const int SeventyInTwoRides = 2;
    /// <summary>
    /// The type is written in full because Car alone means the property below in this class.
    /// </summary>
    private const float DoorWidth = Tarrowin.Content.ElevatorRide.Car.DoorWidth;
    private const float DoorSeconds = 0.3f;

    private readonly ElevatorPlayer _player = new();
    private TestGame _game = null!;

    private static ElevatorState Car => Elevator.ElevatorState;

    /// <summary>
    /// Pooled riders are inactive and so not in this list.
    /// </summary>
    private static List<OfficePerson> Riders => Scene.FindAll<OfficePerson>();

    /// <summary>
    /// The cases sit on both sides of the two limits: 3 people are too few to leave with and 4 are
    /// enough, 56 still ride and 57 burst the car.
    /// </summary>
    [GameTheory]
    [InlineData(3, ElevatorState.ElevatorWaiting)]
    [InlineData(4, ElevatorState.ElevatorMoving)]
    [InlineData(56, ElevatorState.ElevatorMoving)]
    [InlineData(57, ElevatorState.ElevatorExploded)]
    public void WhatAReleaseDoesDependsOnTheHeadCount(int inside, ElevatorState expected)
    {
        Start(SeventyInTwoRides);
        _game.Hand.Press(Hand.Anywhere);
        // Riders are set down in rows of nine, from -5.6 to 5.6 across and 1.25 apart in depth.
        // Index 56 lands in the seventh row, at -2.8 and 4.1.
        foreach (var (index, rider) in Riders.Take(inside).Index())
            rider.Transform.Position = new Vector3(index % 9 * 1.4f - 5.6f, 0, index / 9 * 1.25f - 3.4f);
        // One step lets the game count the people just placed, before the release acts on that
        // number.
        _game.Step();
        _game.Hand.Release();

        Assert.Equal((inside, expected), (Elevator.NumberOfPeopleInsideTheElevator, Car));
    }

    /// <summary>Every level that can burst the car, from the smallest such crowd to the largest.</summary>
    [GameTheory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void TheLoadBarTurnsRedInTimeToLetGo(int level)
    {
        Start(level);
        _game.Hand.Press(Hand.Anywhere);
        _game.RunUntil(() => Scene.Get<LoadBar>().IsWarning);

        // The warning must come neither so early that it means nothing nor so late that it is no
        // help: from 60 to 86 per cent of the capacity.
        Assert.InRange(Elevator.NumberOfPeopleInsideTheElevator, Elevator.Capacity * 0.6f, Elevator.Capacity * 0.86f);
        // The hand is still pressing and people still enter, so this is the half second a player
        // has to react.
        Assert.False(_game.RunsInto(() => Car == ElevatorState.ElevatorExploded, withinSeconds: 0.5f));
    }

    [GameFact]
    public void ACrowdThatFitsInOneRideGetsNoWarning()
    {
        Start(FiftyInOneRide);
        _game.Hand.Press(Hand.Anywhere);
        // The whole crowd is inside at 50, so no further rider can overload the car.
        _game.RunUntil(() => Elevator.NumberOfPeopleInsideTheElevator == 50);

        Assert.False(Scene.Get<LoadBar>().IsWarning);
    }

    [GameFact]
    public void TheCarBurstsOnceAndPoolsEachRiderOnceAndTheRetryBringsEveryoneBack()
    {
        Start(SeventyInTwoRides);
        _player.Ride(57);
        _game.RunFor(0.5f);
        Assert.Single(Scene.FindAll<ElevatorBomb>());
        _game.RunUntil(() => _game.Shows("Retry"));
        // Riders thrown out by the burst need time to return to the pool before it is counted.
        _game.RunFor(3);

        var pool = OfficePersonPooler.Instance.officePeople;
        // Nobody may get lost: each person made is either in the pool or active.
        Assert.Equal(LargestCrowd, pool.Count + Riders.Count);
        // A rider pooled twice would later be handed out twice, leaving the crowd one short.
        Assert.Equal(pool.Count, pool.Distinct().Count());
        // The pool holds at least those that this level of 70 never used, plus 50 of the riders
        // from the burst.
        Assert.InRange(pool.Count, LargestCrowd - 70 + 50, LargestCrowd);
        // The burst alone is not yet a loss. It is counted when Retry is clicked, as the next
        // check shows.
        Assert.Equal(0, _game.Losses);

        _game.Hand.Click("Retry");
        Assert.Equal((70, 1), (Riders.Count, _game.Losses));
        Assert.True(_game.Shows("0/70") && !_game.Shows("Retry"));
        _player.Win();
        Assert.Equal(SeventyInTwoRides + 1, ElevatorLevelManager.CurrentLevelIndex);
    }

    [GameFact]
    public void RidersGoUpOnTheFloorWhileTheRestStayOutOfTheShaft()
    {
        Start(SeventyInTwoRides);
        _game.RunFor(DoorSeconds);
        Assert.True(DoorGap() > DoorWidth, "The door should be open while the car waits.");
        // With 45 of the 70 aboard, some are left on the ground to compare with those who rise.
        _player.Ride(45);
        var car = Scene.Get<Elevator>().Transform;
        _game.RunUntil(() => car.Position.Y > 30);
        Assert.True(DoorGap() < 0.2f, "The door should be shut on the way up.");

        // Positions are split by state at one moment, so that both groups are measured against the
        // same height of the car.
        var byRising = Riders.ToLookup(rider => rider.currentState == OfficePersonState.Rising, rider => rider.Transform.Position);
        Assert.All(byRising[true], at => Assert.InRange(at.Y - car.Position.Y, 0, 2));
        Assert.All(byRising[false], at => Assert.True(at is { Y: > -0.01f and < 0.01f, Z: > 5.5f }));

        Assert.True(_game.RunsInto(() => Car == ElevatorState.ElevatorWaiting, withinSeconds: 4.5f));
        _game.RunFor(DoorSeconds);
        Assert.True(DoorGap() > DoorWidth, "The door should open again when the car is back.");
        // People count as picked up once the car is back, and the number inside starts again from
        // zero.
        Assert.Equal(byRising[true].Count(), ElevatorLevelManager.TotalPickedPeopleCount);
        Assert.Equal(0, Elevator.NumberOfPeopleInsideTheElevator);
    }

    [GameFact]
    public void AnIdleCarLeavesAfterFiveSecondsAndUsesUpItsRide()
    {
        Start(FiftyInOneRide);

        Assert.False(_game.RunsInto(() => Car == ElevatorState.ElevatorMoving, withinSeconds: 4.9f));
        // Start returned when the car began to wait, so it leaves between 4.9 and 5.2 seconds
        // after that.
        Assert.True(_game.RunsInto(() => Car == ElevatorState.ElevatorMoving, withinSeconds: 0.3f));
        // Nobody is aboard, but the level's single ride is spent, and the retry is offered.
        _game.RunUntil(() => _game.Shows("Retry"), withinSeconds: 3);
        Assert.True(Assert.Single(Scene.Get<ElevatorUI>().stages)._checkImage.Owner.IsActive);

        _game.Restart();
        // The second of play would bring up a retry still pending from the ride before the
        // restart.
        _game.RunFor(1);
        Assert.False(_game.Shows("Retry"));
    }

    [GameFact]
    public void PastTheListTheLastLevelRepeatsInNewColoursAndASkipMovesOn()
    {
        Start(level: 11);
        var themes = ThemeContainer.Instance;
        Assert.Same(LevelContainer.Instance.Levels[^1], ElevatorLevelManager.CurrentLevel);
        // The level repeats, but the theme goes on by index and wraps round: index 11 takes theme
        // 11 modulo the number of themes.
        Assert.Equal(themes._themes[11 % themes._themes.Length].GroundColor, themes._ground01.Color);

        _game.Skip();
        _game.Skip();
        // The second skip falls on a level already finished, so the index moves from 11 to 12 and
        // no further.
        Assert.Equal(12, ElevatorLevelManager.CurrentLevelIndex);
    }

    [GameFact]
    public void PreFilledPassengersAreNotCounted()
    {
        Start(FiftyInOneRide);
        // A call may add nobody, so it is repeated until the number of active riders changes.
        while (Riders.Count == 50)
            Scene.Get<ElevatorLevelManager>().PreFillElevator();
        _game.RunFor(0.2f);

        Assert.InRange(Scene.Get<Elevator>().Owner.FindAllInChildren<OfficePerson>().Count, 1, 8);
        Assert.Equal(0, Elevator.NumberOfPeopleInsideTheElevator);
    }

    /// <summary>The space between the door's two leaves.</summary>
    private static float DoorGap()
    {
        var leaves = Scene.Get<ElevatorDoor>().Owner.FindAllInChildren<MeshRenderer>().Select(leaf => leaf.Bounds).ToList();
        // The order of the leaves is not known, so both differences are taken. With leaves from 0
        // to 2 and 5 to 7 they are 3 and -7, and the larger is the gap. It is negative when the
        // leaves overlap.
        return Math.Max(leaves[1].Min.X - leaves[0].Max.X, leaves[0].Min.X - leaves[1].Max.X);
    }

    /// <summary>
    /// The pool has to serve the biggest level, so this is also the number of people it should
    /// hold.
    /// </summary>
    private static int LargestCrowd => LevelContainer.Instance.Levels.Max(level => level.TotalPeopleAmountToPassLevel);

    [GameFact]
    public void ThePoolIsMadeWholeOnTheFirstLevelAndNeverGrows()
    {
        Start(level: 0);
        // Inactive people are included, so the number covers the pool as well as the crowd on the
        // floor.
        int made = Scene.FindAll<OfficePerson>(includeInactive: true).Count;
        Assert.Equal(LargestCrowd, made);

        // The last index tried is one past the end of the list, so the repeated last level is
        // covered too.
        foreach (int level in Enumerable.Range(1, LevelContainer.Instance.Levels.Length))
        {
            _game.Skip();
            _game.RunToNextLevel();
            Assert.Equal((MiniGame.Elevator, level), (_game.Current, (int)ElevatorLevelManager.CurrentLevelIndex));
            Assert.Equal(made, Scene.FindAll<OfficePerson>(includeInactive: true).Count);
        }
    }

    private void Start(int level)
    {
        // The level goes in as stored progress before the game starts, since the first level is
        // built from it.
        _game = TestGame.Start(MiniGame.Elevator, Stage.Level(ElevatorLevelManager.ProgressKey, level));
        _player.In(_game);
        _game.RunUntil(() => Car == ElevatorState.ElevatorWaiting);
    }
}
