/*
 * Selects the hair that WorkerHead adds; Bald alone gets no cap.
 */
namespace Tarrowin.Content.Office;

public enum HairStyle
{
    Parted,
    Quiff,
    Curly,
    Bob,
    Bun,
    Ponytail,
    Bald,
}
