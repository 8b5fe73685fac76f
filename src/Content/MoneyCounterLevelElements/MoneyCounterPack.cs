/*
 * Registers the mini-game's templates and builds its entry object. Register ties each asset path
 * to the builder that makes it, and BuildEntry joins the level generator, with one printed
 * material for each currency, to the level manager. The builders in this namespace load their
 * pictures through Picture, so the folder is named in one place.
 */
using MoneyCounterLevel;

namespace Tarrowin.Content.MoneyCounter;

/// <summary>Pay day: rolls of notes go through the counting machine and into their envelopes. Up on screen is -z here.</summary>
public sealed class MoneyCounterPack : MiniGamePack
{
    private const string Folder = "MoneyCounterLevelElements";

    public override MiniGame Game => MiniGame.MoneyCounter;

    public override void Register()
    {
        // The roll and both envelopes are registered first, because the generator's template below
        // takes the results as its prefabs.
        var roll = Assets.AddTemplate($"{Folder}/BankrollOpen", Banknotes.Roll);
        var envelope = Assets.AddTemplate($"{Folder}/Envelope", () => PayEnvelope.Build(length: 1.16f));
        var longEnvelope = Assets.AddTemplate($"{Folder}/LongEnvelope", () => PayEnvelope.Build(length: 1.36f));
        Assets.AddTemplate($"{Folder}/MoneyCounterEnvironment", CashDesk.Build);
        Assets.AddTemplate($"{Folder}/BankrollGenerator", () => CashDesk.Spots(
            new BankrollGenerator { bankrollPrefab = roll, envelopePrefab = envelope, longEnvelopePrefab = longEnvelope }));
    }

    public override SceneObject BuildEntry() => new SceneObject("Money Counter")
        .With(new MoneyCounterLevelGenerator
        {
            moneyMats = [Banknotes.Print("Dollar"), Banknotes.Print("Pound"), Banknotes.Print("Yen")],
        })
        .With(new MoneyCounterLevelManager());

    internal static Texture Picture(string name) => Texture.Load($"{Folder}/Pictures/{name}");
}
