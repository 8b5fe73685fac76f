/*
 * Instantiates mails from the singleton's one template under a given parent, and destroys a mail's
 * owning object when it is recycled.
 */
using Tilwick.Patterns.Singleton;

namespace InboxCleanLevel.Logic;

public sealed class MailSpawner : MonoSingleton<MailSpawner>
{
    internal Template _prefab = null!;

    public static Mail Spawn(Transform parent) => Instance._prefab.Instantiate(parent).Get<Mail>();

    public static void Recycle(Mail mail) => mail.Owner.Destroy();
}
