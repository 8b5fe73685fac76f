/*
 * The kinds of notice, by which DefaultNoticeItem picks its text colour.
 */
namespace Tilwick.NoticeSystem;

public enum NoticeType
{
    None,
    Warning,
    Error,
    Success,
}
