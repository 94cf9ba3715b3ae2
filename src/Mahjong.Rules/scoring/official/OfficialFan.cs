namespace Mahjong.Scoring.Official;

/// <summary>One fan of a result: its row, how often it is held and what that is worth.</summary>
public readonly record struct OfficialFan(FanId Id, int Count)
{
    public string Name => OfficialCatalogue.Name(Id);

    public int Value => OfficialCatalogue.Value(Id) * Count;

    public FanRule Rule => OfficialCatalogue.Rule(Id);
}
