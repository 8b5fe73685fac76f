using ElevatorLevel.Data;

/// <summary>
/// Keeps the riders between levels, and sends out a level's crowd when it is enabled. The car must be there first.
/// </summary>
public sealed class OfficePersonPooler : Component
{
    private static OfficePersonPooler? instance;

    internal readonly Queue<OfficePerson> officePeople = [];

    private Template[] officePeoplePrefabs = [];
    private SceneObject? peopleCluster;

    public static OfficePersonPooler Instance => instance ?? throw new InvalidOperationException("No pooler has woken.");

    protected override void OnWake()
    {
        if (instance.Exists() && instance != this)
            Owner.Destroy();
        else
            instance = this;
    }

    protected override void OnEnable()
    {
        if (peopleCluster is null)
        {
            peopleCluster = Scene.Create("People Cluster");
            peopleCluster.Transform.SetParent(Transform);
        }

        peopleCluster.SetActive(true);
        officePeoplePrefabs = Array.FindAll(
            Assets.LoadAll<Template>("ElevatorLevelElements/"), template => template.Prototype.Find<OfficePerson>() is not null);
        FillToLargestCrowd();
        CreatePeople();
    }

    /// <summary>The rider who has been idle longest, still inactive.</summary>
    public OfficePerson GetPerson()
    {
        if (officePeople.Count == 0)
            MakePerson();
        return officePeople.Dequeue();
    }

    public void ReturnToPool(OfficePerson person)
    {
        var body = person.Get<Body>();
        body.Locks = OfficePerson.WalkingLocks;
        body.Velocity = Vector3.Zero;
        person.currentState = OfficePersonState.WalkingtoField;
        Shelve(person);
        person.Transform.LocalRotation = Quaternion.Identity;
    }

    public void CollectAllPeople()
    {
        // The whole level may be switched off by now, so a rider's own switch tells whether he is out.
        foreach (var person in Scene.FindAll<OfficePerson>(includeInactive: true).Where(person => person.Owner.IsActiveSelf))
            ReturnToPool(person);
        peopleCluster?.SetActive(false);
    }

    private void CreatePeople()
    {
        ElevatorLevelManager.OfficePeople.Clear();
        for (int i = 0; i < ElevatorLevelManager.CurrentLevel.TotalPeopleAmountToPassLevel; i++)
            CreatePerson();
    }

    private void CreatePerson()
    {
        var person = GetPerson();
        person.Owner.SetActive(true);
        ElevatorLevelManager.OfficePeople.Add(person);
    }

    /// <summary>
    /// Makes the whole pool on the first level, rather than a few more at each record crowd: a long game would otherwise
    /// keep growing until its biggest level came round. Every rider is idle here, since the last level collected them.
    /// </summary>
    private void FillToLargestCrowd()
    {
        int largest = LevelContainer.Instance.Levels.Max(level => level.TotalPeopleAmountToPassLevel);
        while (officePeople.Count < largest)
            MakePerson();
    }

    private void MakePerson() => Shelve(Rng.Pick(officePeoplePrefabs).Instantiate().Get<OfficePerson>());

    private void Shelve(OfficePerson person)
    {
        person.Owner.SetActive(false);
        if (peopleCluster is not null)
            person.Transform.SetParent(peopleCluster.Transform);
        officePeople.Enqueue(person);
    }
}
