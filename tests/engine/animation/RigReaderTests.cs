/*
 * Checks how rig files are read, with a lookup from name to text in place of a disk. The faults
 * are made by altering one piece of the sound rig in RigTrackTests.
 */
using Engine.Animation.Files;

namespace Tests.Engine.Animation;

public class RigReaderTests
{
    /// <summary>
    /// The first text must occur in Puppet exactly, or Replace changes nothing and no fault arises.
    /// A key at time 3 does follow the one at 0, but lies past the duration of 1 and so counts as
    /// out of order.
    /// </summary>
    [Theory]
    [InlineData("\"rotate\"", "\"rotat\"", "animations.point.bones.arm.rotat is not a known field")]
    [InlineData("\"parent\": \"body\"", "\"parent\": \"arm\"", "bones.arm.parent names no bone")]
    [InlineData("\"eyes\": \"open\"", "\"ears\": \"open\"", "animations.point.show.ears names no part")]
    [InlineData("Linear", "Wobbly", "animations.slide.bones.body.x[1][2] must be one of")]
    [InlineData("[1, 100", "[3, 100", "animations.slide.bones.body.x[1] is out of order")]
    [InlineData("\"duration\": 2", "\"duration\": 0", "animations.point.duration must be above 0")]
    [InlineData("\"always\": \"blink\"", "\"extends\": \"puppet\"", "extends leads in a circle")]
    [InlineData("\"always\":", "\"always\"", "")]
    public void A_fault_names_its_file_and_field(string sound, string broken, string complaint)
    {
        var json = RigTrackTests.Puppet.Replace(sound, broken);
        // The lookup returns the same text for any name, so a rig that extends puppet extends
        // itself.
        var error = Assert.Throws<InvalidDataException>(() => RigReader.Read("puppet", _ => json));
        Assert.StartsWith($"puppet.json: {complaint}", error.Message);
    }

    [Fact]
    public void An_extension_adds_animations_and_replaces_the_skins()
    {
        const string Child = """
            { "extends": "puppet", "skins": { "own": { "art": ["own"] } },
              "animations": { "slide": { "duration": 5 }, "bow": { "duration": 1, "bones": { "arm": { "y": 3 } } } } }
            """;
        // The bow moves an arm that only the puppet declares, so bones are inherited. The child's
        // slide replaces the puppet's, 5 seconds for 1, while blink and point stay; of the skins
        // only its own is left.
        var data = RigReader.Read("child", name => name == "child" ? Child : RigTrackTests.Puppet);

        Assert.Equal(["blink", "bow", "point", "slide"], data.Animations.Keys.Order());
        Assert.Equal(5, data.Animations["slide"].Duration);
        Assert.Equal("own", Assert.Single(data.Skins).Name);
    }
}
