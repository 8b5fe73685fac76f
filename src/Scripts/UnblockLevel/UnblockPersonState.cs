/*
 * The worker's states; Pulling comes first and is therefore the default value.
 */
namespace UnblockLevel;

public enum UnblockPersonState
{
    Pulling,
    Pushing,
    Idle,
}
