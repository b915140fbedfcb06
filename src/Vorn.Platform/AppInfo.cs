namespace Vorn.Platform;

public static class AppInfo
{
    public const string Name = "Vorn";
    public const string Identifier = "com.kesh.vorn.android";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
