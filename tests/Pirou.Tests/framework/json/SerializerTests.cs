/*
 * Checks the serializer that maps a class to JSON by the attributes on its fields, using Sample,
 * which has plain items, a nested object and an array. One test writes a record and reads it back;
 * the others read short texts through Read, which fails unless a Sample comes out. Plain items are
 * written as quoted text, but bare numbers and booleans are read as well.
 */
using System.Text.Json;

namespace Pirou.Tests;

public class SerializerTests
{
    [Fact]
    public void WhatIsWrittenReadsBack()
    {
        var record =
            new Sample { count = -3, share = 0.1f, isOn = true, day = DayOfWeek.Friday, tint = new(1, 0, 0, 1), place = new(1.5f, -2, 3, 4) };
        (record.inner, record.more) = (new() { name = "a \"b\"" }, [new() { count = 1 }, new() { count = 2 }]);
        var text = new StringWriter();
        JSONSerialize.Serialize(text, record);

        Assert.StartsWith("""{"count":"-3","share":"0.1","isOn":"True","day":"Friday","tint":"255,0,0,255","place":"1.5,-2,3,4",""", text.ToString());
        Assert.Equivalent(record, Read(text.ToString()));
    }

    [Fact]
    public void ReadsEveryFormOfAnItem()
    {
        // Fractions are cut towards zero, so -12.9 gives -12 and not -13.
        Assert.Equal((12, 12, -12), (Read("""{"count":"12"}""").count, Read("""{"count":12.9}""").count, Read("""{"count":-12.9}""").count));
        Assert.True(Read("""{"isOn":true}""").isOn);
        Assert.Equal(new(1, 0, 0, 128 / 255f), Read("""{"tint":"FF000080"}""").tint);
        Assert.Equal(new(1, 0, 0, 1), Read("""{"tint":"ff0000"}""").tint);
        // Three decimal parts leave the alpha at 0, whereas six hex digits make the color opaque.
        Assert.Equal(new(1, 0, 0, 0), Read("""{"tint":"255,0,0"}""").tint);
        // The empty part is dropped and not counted as zero, so 3 moves up to Z. The unreadable x
        // becomes 0, and W, left without a part, is 0.
        Assert.Equal(new(1, 0, 3, 0), Read("""{"place":"1,,x,3"}""").place);
    }

    [Fact]
    public void WhatIsAbsentOrUnknownKeepsItsDefaultExceptAFlag()
    {
        Sample record = Read("""{"day":"Someday"}""");
        Assert.Equal((7, DayOfWeek.Monday, false), (record.count, record.day, record.isOn));
        Assert.Null(JSONSerialize.Deserialize<Sample>(null));
        Assert.Throws<JsonException>(() => Read("""{"more":[1]}"""));
    }

    private static Sample Read(string json) => Assert.IsType<Sample>(JSONSerialize.Deserialize<Sample>(json));

    public sealed class Sample : JSONClass
    {
        [JSONItem(nameof(count), typeof(int))]
        public int count = 7;

        [JSONItem(nameof(share), typeof(float))]
        public float share;

        /// <summary>
        /// Starts as true, so that an absent flag, which is read as false, differs from one left
        /// alone.
        /// </summary>
        [JSONItem(nameof(isOn), typeof(bool))]
        public bool isOn = true;

        [JSONItem(nameof(day), typeof(DayOfWeek))]
        public DayOfWeek day = DayOfWeek.Monday;

        [JSONItem(nameof(tint), typeof(Color))]
        public Color tint;

        [JSONItem(nameof(place), typeof(Vector4))]
        public Vector4 place;

        /// <summary>
        /// The second attribute names no field of this class; it must not make reading or writing
        /// fail.
        /// </summary>
        [JSONItem(nameof(name), typeof(string))]
        [JSONItem("noSuchField", typeof(string))]
        public string? name;

        [JSONObject(nameof(inner), typeof(Sample))]
        public Sample? inner;

        [JSONArray(nameof(more), typeof(Sample))]
        public Sample[] more = [];
    }
}
