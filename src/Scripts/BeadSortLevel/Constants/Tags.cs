/*
 * Names the tag by which buckets and the ground recognise beads.
 */
namespace BeadSortLevel.Constants;

public static class Tags
{
    public const string Stackable = "BeadSort-Stackable";
}
