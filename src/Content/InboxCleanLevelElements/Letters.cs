/*
 * Holds the texts that InboxPack has drawn as cards, with Real becoming the normal cards and Spam
 * the others. Nothing in a Letter says which kind it is: only the array decides, so a letter in
 * the wrong one is judged wrongly. A letter's place matters too, since it sets the card's colour,
 * time, dot and star, and an insertion changes these for the letters behind it.
 */
namespace Tarrowin.Content.Inbox;

/// <summary>
/// Separate the sender's words by single spaces: the card takes the first character of the first
/// two, and an empty word has none. The sender is written without a width limit, so it must be
/// short enough to end before the time of day.
/// </summary>
internal sealed record Letter(string Sender, string Subject, string Preview);

/// <summary>Both kinds look alike on their cards. Only reading tells them apart.</summary>
internal static class Letters
{
    /// <summary>
    /// Twelve letters cover the largest normal count of a level, which is 8.
    /// </summary>
    public static readonly Letter[] Real =
    [
        new("Mara Quillon", "Team meeting moved to 10", "Same room. Please bring the slides."),
        new("Payroll", "Your payslip for March", "It is in your folder, as usual."),
        new("Tobin Ashgrove", "Draft report attached", "Could you check page 4 by Friday?"),
        new("Front Desk", "A parcel came for you", "Pick it up at reception before five."),
        new("Ines Varda", "Lunch on Thursday?", "The noodle place, 12:30. My treat."),
        new("Facilities", "Fire drill tomorrow", "We meet in the car park at eleven."),
        new("Oskar Lind", "Your holiday is approved", "Enjoy! Just hand over to Ines first."),
        new("Priya Dovel", "Notes from the client call", "They liked the second design best."),
        new("Help Desk", "The printer is fixed", "Second floor. It was a paper jam."),
        new("Wendel Okoro", "Budget figures for May", "I have updated the shared table."),
        new("Hana Brisco", "Welcome our new intern", "Milo starts on Monday. Say hello!"),
        new("Felix Marsh", "Can we swap shifts?", "I have the dentist on Wednesday."),
    ];

    /// <summary>
    /// Numbering starts at 0 here as well, so a spam card has the same colour, time and marks as
    /// the real one at its place, and none of these gives it away.
    /// </summary>
    public static readonly Letter[] Spam =
    [
        new("Prince Goldsack", "I give you $90,000,000!!!", "Just send me your bank card first."),
        new("Mega Lotto Moon", "YOU WON!!! (really!!)", "A lottery you never even entered!"),
        new("Dr. Miracle", "Grow 3 metres overnight", "Doctors HATE this magic yoghurt!"),
        new("Ur Bankk", "Send us ur pasword now", "We are totaly your real bank, honest."),
        new("Yachts 4 Free", "Claim your FREE yacht", "Only $9,999 for the postage!"),
        new("Captain Coinz", "Get rich in 5 minutes!!", "Turn one sock into a MILLION coins."),
        new("Lonely Robots", "Toasters in your area", "They want to meet YOU! Click here!"),
        new("Moon Realty", "Buy the Moon: 99% OFF", "Hurry!!! Only one Moon left in stock!"),
        new("Madame Zorp", "Forward this or be CURSED", "7 years of cold coffee await you!"),
        new("Not A Virus", "Open free_pizza.exe", "100% safe!!! Trust me, dear friend."),
        new("Lucky Visitor", "You are our 1,000,000th!", "Click NOW to win a golden llama!"),
        new("Hair Wizard", "Hair on ANY surface!", "Works on heads, cars and furniture!"),
    ];
}
