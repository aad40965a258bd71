namespace Skarnvel.Playtest;

internal static class Program
{
    private static void Main()
    {
    }
}
