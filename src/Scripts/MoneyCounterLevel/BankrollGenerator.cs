/*
 * Sets up the desk for a level. Init stores the machine, parent and camera, and then
 * InstantiateBankrolls spawns the rolls and envelopes in pairs, registers both with the machine
 * and links each roll to its envelope. Both get the same amount, which is how a counted roll has
 * exactly one place to go.
 */
namespace MoneyCounterLevel;

/// <summary>Deals the rolls, each with an amount of its own, and an envelope for each.</summary>
public sealed class BankrollGenerator : Component
{
    private const int NameTagCount = 20;
    private const int LongNameTag = 1;

    internal Template bankrollPrefab = null!;
    internal Template envelopePrefab = null!;
    internal Template longEnvelopePrefab = null!;
    internal CounterBehaviour counterBehaviour = null!;
    internal Camera sceneCam = null!;
    internal Transform holder = null!;
    internal int count = 3;
    internal Transform[] bankrollPosition = [];
    internal Transform[] envelopePosition = [];

    public void Init(CounterBehaviour cb, Transform holder, Material currentMat, int currentLevel)
    {
        counterBehaviour = cb;
        this.holder = holder;
        sceneCam = Camera.Main;
        InstantiateBankrolls(currentMat, currentLevel);
    }

    public void InstantiateBankrolls(Material currentMat, int currentLevel)
    {
        // Each level moves three tags on, and the tags start over after 20: index 6 gives 18, 19
        // and 0, index 7 gives 1, 2 and 3.
        int firstTag = 3 * MoneyCounterLevelGenerator.CurrentLevelIndex;

        // Never 0, so that no envelope lies in front of its own roll.
        int offset = Rng.Range(1, 3);

        for (int i = 0; i < count; i++)
        {
            var roll = SpawnRoll(bankrollPosition[i].Position);
            // The offset shifts the envelopes round the three spots: with 1, rolls 0, 1 and 2 have
            // theirs at 1, 2 and 0. A count above 3 would use a spot twice.
            var envelope = SpawnEnvelope(envelopePosition[(i + offset) % 3].Position, Maths.Wrap(firstTag + i, NameTagCount));
            // Written by index, so the machine's collections must already have a slot for each
            // pair.
            counterBehaviour.bankrolls[i] = roll;
            counterBehaviour.envelopes[i] = envelope;

            roll.counterBehaviour = counterBehaviour;
            roll.sceneCam = sceneCam;
            // Stored before the next roll is drawn, so that DrawAmount can see it and avoid it;
            // the envelope's Init below needs it too.
            roll.amount = DrawAmount();
            roll.Init();
            envelope.Init(roll.amount, currentLevel);
            roll.matchedEnvelope = envelope;
        }
    }

    private BankrollBehaviour SpawnRoll(Vector3 spot)
    {
        // Starts above its spot and slightly tilted, so that it tumbles onto the desk once Init
        // lets it fall.
        var position = spot + Vector3.Up * Rng.Range(0.5f, 1.5f);
        var rotation = Quaternion.Euler(Rng.Range(-10f, 10f), Rng.Range(-25f, 25f), Rng.Range(-10f, 10f));
        var roll = bankrollPrefab.Instantiate(position, rotation, holder);
        GameLog.Info(roll.GetInChildren<Renderer>().SharedMaterial!.Name);
        return roll.Get<BankrollBehaviour>();
    }

    private EnvelopeBehaviour SpawnEnvelope(Vector3 spot, int nameTag)
    {
        // One tag needs the longer envelope; the rest share the normal one.
        var template = nameTag == LongNameTag ? longEnvelopePrefab : envelopePrefab;
        var envelope = template.Instantiate(spot, Quaternion.Identity, holder).Get<EnvelopeBehaviour>();
        envelope.envelope.EulerAngles = new Vector3(0, Rng.Range(-10f, 10f), 0);
        envelope.sticker.Owner.GetInChildren<Renderer>().Material
            .SetTexture(Material.TextureProperty, Texture.Load($"MoneyCounterLevelElements/NameTags/{nameTag}"));
        return envelope;
    }

    private int DrawAmount()
    {
        while (true)
        {
            // Gives a multiple of ten from 100 to 500, which is 41 values, so with three rolls a
            // free one is soon found.
            int amount = Rng.Range(10, 51) * 10;
            // Slots that are empty or hold a destroyed roll are passed over before their amount is
            // read.
            if (!counterBehaviour.bankrolls.Exists(roll => roll.Exists() && roll.amount == amount))
                return amount;
        }
    }
}
