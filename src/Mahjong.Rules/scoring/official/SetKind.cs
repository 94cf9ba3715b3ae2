/*
 * Tells a set's shape; a chow is built from its lowest kind.
 */
namespace Mahjong.Scoring.Official;

internal enum SetKind
{
    Chow,
    Pung,
    Kong,
}
