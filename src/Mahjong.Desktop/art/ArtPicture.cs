using Raylib_cs;

namespace Mahjong.Desktop.Art;

/// <summary>
/// One generated picture: the texture and its size in sprite units. A sprite unit is a hundredth
/// of a table unit and one canvas unit, so a picture of 60 × 80 units stands 0.6 × 0.8 on the
/// table and 60 × 80 on the interface canvas at its native size. The texture holds more pixels
/// than units (see <see cref="PictureJob.PixelsPerUnit"/>) so that it stays crisp on large windows.
/// </summary>
/// <remarks>Most pictures share atlas textures: draw <see cref="Source"/> (in texture pixels) of <see cref="Texture"/>.</remarks>
public sealed record ArtPicture(string Key, Texture2D Texture, Rectangle Source, float Width, float Height);
