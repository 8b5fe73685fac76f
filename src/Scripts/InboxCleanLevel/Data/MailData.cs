/*
 * Pairs a mail's picture with whether it counts as spam.
 */
namespace InboxCleanLevel.Data;

public readonly record struct MailData(bool IsSpam, Sprite Card);
