namespace FiveDays.Desktop.Tests.Executable;

/// <summary>Window tests share one display.</summary>
[CollectionDefinition(Name)]
public sealed class DesktopCollection : ICollectionFixture<DesktopDisplay>
{
    public const string Name = "Desktop display";
}
