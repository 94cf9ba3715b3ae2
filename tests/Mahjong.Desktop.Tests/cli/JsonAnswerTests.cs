/*
 * Pins the exact text of a JSON answer: one line, a space after each colon and between the members
 * of an object, but none between plain strings in an array.
 */
using System.Text.Json.Nodes;
using Mahjong.Desktop.Cli;

namespace Mahjong.Desktop.Tests.Cli;

public class JsonAnswerTests
{
    [Fact]
    public void Answers_are_one_line_laid_out_as_documented()
    {
        var answer = new JsonObject
        {
            ["groups"] = new JsonArray(
                new JsonObject { ["discard"] = "w1", ["waits"] = JsonAnswer.Tiles(new TilePool().TakeHand("147m")) },
                new JsonObject { ["discard"] = "d", ["waits"] = new JsonArray() }),
            ["special"] = false,
            ["chi"] = null,
        };
        Assert.Equal(
            """{"groups": [{"discard": "w1", "waits": ["w1","w4","w7"]}, {"discard": "d", "waits": []}], "special": false, "chi": null}""",
            JsonAnswer.Write(answer));
    }

    [Fact]
    public void Messages_stay_readable_and_are_escaped_where_json_needs_it()
    {
        // The Chinese name stays as it is, while quotes and the line feed are escaped; a raw line
        // feed would break the answer into two lines.
        Assert.Equal("""{"error": "a fifth m (白板): \"x\"\n"}""", JsonAnswer.Write(JsonAnswer.Error("a fifth m (白板): \"x\"\n")));
    }
}
