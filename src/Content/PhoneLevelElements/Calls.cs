/*
 * Defines the six levels of the phone game as data: whom to call, which contacts fill the book and
 * which desk prefab carries them. PhonePack asks for the array inside the factory of the level
 * container, and the desk's path comes from the same PathOf that registers the prefab, so the two
 * stay in step.
 */
using PhoneLevel.Data;

namespace Tarrowin.Content.Phoning;

/// <summary>The levels: the books get thicker, the numbers longer and the names more alike.</summary>
internal static class Calls
{
    public static LevelData[] All() =>
    [
        Call("Mabel", PhoneStyle.Reception, ("Gus", 71826), ("Mabel", 42315), ("Otto", 60493)),
        Call("Priya", PhoneStyle.Studio, ("Bruno", 83052), ("Ines", 29471), ("Priya", 53162), ("Walt", 94630)),
        Call("Alma", PhoneStyle.Accounts, ("Alma", 362714), ("Dev", 805529), ("Kofi", 471903), ("Suki", 926648)),
        Call(
            "Nora", PhoneStyle.Reception,
            ("Cleo", 518830), ("Hugo", 740215), ("Nero", 283096), ("Nora", 624083), ("Zed", 957142)),
        Call(
            "Milo", PhoneStyle.Studio,
            ("Edie", 3906152), ("Mila", 7418260), ("Milly", 5027394), ("Milo", 4718205), ("Rafa", 8653017), ("Yuki", 2184976)),
        Call(
            "Tomas", PhoneStyle.Accounts,
            ("Bea", 6230871), ("Femi", 4592036), ("Lars", 2867450), ("Tom", 9053618), ("Tomar", 8307146), ("Tomas", 8039627),
            ("Vera", 5741289)),
    ];

    private static LevelData Call(string name, PhoneStyle style, params (string Name, int Number)[] pages)
    {
        // ToList runs the query once, so the contact to dial is picked from the list the book
        // gets. Single then throws unless exactly one page bears the name.
        var contacts = pages.Select(page => new ContactInfoData { Name = page.Name, PhoneNumber = page.Number }).ToList();
        return new LevelData
        {
            _prefabDirectory = PhonePack.PathOf(style),
            DialContact = contacts.Single(contact => contact.Name == name),
            Contacts = contacts,
        };
    }
}
