namespace Tarrowin.Engine;

public static class Clock
{
}
