/*
 * Builds the level under one holder object, so that destroying the holder clears it. OnEnable
 * turns the saved index into a currency, spawns the machine and the roll generator, and listens
 * for skips; OnDisable undoes this. The saved index only grows here, on a skip, as it does in
 * CounterBehaviour on a win, and is wrapped when it is read.
 */
using Core.Controllers;
using Helper.Variables;

namespace MoneyCounterLevel;

/// <summary>
/// The money-counter entry: a desk with the machine, three rolls and three envelopes, in one of three currencies.
/// </summary>
public sealed class MoneyCounterLevelGenerator : LevelGenerator
{
    public const string CurrentLevelIndexKey = "MoneyCounter-CurrentLevelIndex";

    public static SavedInt CurrentLevelIndex = new(CurrentLevelIndexKey);

    /// <summary>The currency: 0 dollar, 1 pound, 2 yen.</summary>
    public static int currentLevelTypeIndex;

    internal List<Material> moneyMats = [];

    private SceneObject holder = null!;

    protected override void OnEnable()
    {
        holder = Scene.Create("MoneyCounterHolder");
        // Wrapped over three currencies, a saved index of 4 gives 1, the pound. It must be set
        // before InitializeLevel, which picks the material and the signs by it.
        currentLevelTypeIndex = Maths.Wrap(CurrentLevelIndex, Currency.Count);
        InitializeLevel();
        GameManager.OnLevelSkipped += GameManager_OnLevelSkipped;
    }

    protected override void OnDisable()
    {
        ClearLevel();
        // Without this, the event would go on calling the handler after the level is cleared, and
        // each new enabling would add another call.
        GameManager.OnLevelSkipped -= GameManager_OnLevelSkipped;
    }

    public override string GetLevelName() => LocalizedTexts.FinishDesc_MoneyCounter;

    protected override void InitializeLevel()
    {
        GenerateLevelElements();
        RelocateLightAndCamera();
    }

    protected override void ClearLevel() => holder.Destroy();

    protected override void RelocateLightAndCamera()
    {
        PlaceCamera(position: new(-0.17f, 12.36f, 6.13f), angles: new(66, 180, 0), fieldOfView: 35);
        PlaceLight(angles: new(66, 23, 89), intensity: 1.2f, shadowStrength: 0.85f);
    }

    private void GenerateLevelElements()
    {
        // Needs a material for each currency, in the order of the signs in Currency.
        var notes = moneyMats[currentLevelTypeIndex];
        var roll = Assets.Load<Template>("MoneyCounterLevelElements/BankrollOpen");
        // Paints the template itself before anything here is instantiated from it, so the rolls
        // that the machine makes later carry the right notes.
        foreach (var renderer in roll.Prototype.FindAllInChildren<Renderer>(includeInactive: true))
            renderer.SharedMaterial = notes;

        var counter = Spawn<CounterBehaviour>("MoneyCounterLevelElements/MoneyCounterEnvironment");
        var generator = Spawn<BankrollGenerator>("MoneyCounterLevelElements/BankrollGenerator");

        counter.Init(roll, notes, currentLevelTypeIndex);
        counter.button.counterBehaviour = counter;
        counter.holder = holder.Transform;
        generator.holder = holder.Transform;
        generator.counterBehaviour = counter;
        generator.sceneCam = Camera.Main;
        // Comes last, when the generator has its holder, machine and camera.
        generator.InstantiateBankrolls(notes, currentLevelTypeIndex);
    }

    private T Spawn<T>(string path) where T : Component => Assets.Instantiate(path, holder.Transform).GetInChildren<T>();

    private void GameManager_OnLevelSkipped()
    {
        CurrentLevelIndex++;
        GameIgniter.Instance.gameManager.EndLevel();
    }
}
