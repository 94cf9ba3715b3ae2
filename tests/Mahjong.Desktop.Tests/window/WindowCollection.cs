namespace Mahjong.Desktop.Tests.Window;

/// <summary>The real-window tests share one virtual display and run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<XvfbDisplay>
{
    public const string Name = "real window";
}
