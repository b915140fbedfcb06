namespace Vorn.Testing;

/// <summary>Endurance tests run a quick form by default and their long form when <c>VORN_LONG_TESTS=1</c>.</summary>
public static class LongTests
{
    public static bool AreOn => Environment.GetEnvironmentVariable("VORN_LONG_TESTS") == "1";

    public static T Pick<T>(T quick, T full) => AreOn ? full : quick;
}
