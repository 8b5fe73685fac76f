/*
 * Writes a contact's name and number to one label of the book.
 */
using PhoneLevel.Data;

namespace PhoneLevel.View;

public sealed class PhoneBookPageView : Component
{
    internal WorldLabel _text = null!;

    public static string GetFormattedNumber(int number)
    {
        var digits = $"{number}";
        // With an odd length the shorter half comes first: for 12345, 5 / 2 is 2, giving 12-345.
        return digits.Insert(digits.Length / 2, "-");
    }

    public void Setup(ContactInfoData contact) => _text.Text = $"{contact.Name} \n {GetFormattedNumber(contact.PhoneNumber)}";

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);
}
