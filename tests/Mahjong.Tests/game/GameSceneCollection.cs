namespace Mahjong.Tests.Game;

/// <summary>
/// Tests that build a game scene share its single instances (the table controller, the sound
/// manager) and the one event bus, so they never run side by side.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameSceneCollection
{
    public const string Name = "game scene";
}
