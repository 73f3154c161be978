/*
 * Checks the path of text from markup to the screen: colour tags, the order of mixed scripts,
 * alignment, the choice of font, wrapping, and the painting of textures. The tests call the
 * separate stages directly and need no running game. Expected results are spelled out one
 * character or pixel at a time where possible.
 */
namespace Quayside.Tests;

public class TextTests
{
    /// <summary>
    /// The third string has one sign for each character shown: r for red, g for green and a dash
    /// for no colour of its own. In the first row "d" is red again, because closing the inner tag
    /// returns to the outer colour. Tags without a partner or with an unknown colour stay visible
    /// as text.
    /// </summary>
    [Theory]
    [InlineData("a<color=red>b<color=#00ff00>c</color>d</color>e", "abcde", "-rgr-")]
    [InlineData("<color=red>open", "<color=red>open", "---------------")]
    [InlineData("<color=mud>a</color>", "<color=mud>a</color>", "--------------------")]
    [InlineData("</color><color=<color=red>a</color><", "</color><color=a<", "---------------r-")]
    [InlineData("<color=red>a \u001b<color=green>b\u001b</color></color>", "a <color=green>b</color>", "rrrrrrrrrrrrrrrrrrrrrrrr")]
    public void Markup_colours_paired_tags_and_shows_broken_ones(string source, string shown, string colours)
    {
        var (text, colors) = Markup.Parse(source);
        Assert.Equal(shown, text);
        Assert.Equal(colours, string.Concat(colors.Select(color => color is not { } set ? '-' : set.R > set.G ? 'r' : 'g')));
    }

    /// <summary>
    /// The second string is the order on the screen from left to right. Arabic letters are reversed
    /// as a run while the digits inside keep their order, so 250 never becomes 052.
    /// </summary>
    [Theory]
    [InlineData("ab 250 cd", "ab 250 cd")]
    [InlineData("اب 250 جد", "دج 250 با")]
    [InlineData("اب: 3/12", "3/12 :با")]
    [InlineData("ab اب جد 7", "ab 7 دج با")]
    [InlineData("اب ab 7", "ab 7 با")]
    public void Numbers_and_Latin_words_keep_their_order_inside_Arabic(string typed, string leftToRight)
    {
        // Each character travels with its direction level, so reordering by level moves the pairs
        // and the characters can be read off afterwards.
        var characters = typed.Zip(Scripts.DirectionLevels(typed)).ToList();
        Scripts.Reorder(characters, pair => pair.Second);
        Assert.Equal(leftToRight, string.Concat(characters.Select(pair => pair.First)));
    }

    /// <summary>
    /// The last value is the share of the free room that lies to the left of the text: 0 is the
    /// left edge, 0.5 the middle and 1 the right edge. A leading number does not make an Arabic
    /// text left-to-right.
    /// </summary>
    [Theory]
    [InlineData("Drive to the quay", Align.TopLeft, 0)]
    [InlineData("توجه إلى الرصيف", Align.TopLeft, 1)]
    [InlineData("250 توجه إلى الرصيف", Align.BottomLeft, 1)]
    [InlineData("توجه إلى الرصيف", Align.Top, 0.5f)]
    [InlineData("توجه إلى الرصيف", Align.TopRight, 1)]
    [InlineData("Drive to the quay", Align.Right, 1)]
    public void Right_to_left_text_keeps_to_the_right_of_its_room_where_others_keep_to_the_left(
        string text, Align align, float side)
    {
        var list = new DrawList();
        var room = new Rect(100, 50, 600, 60);
        var block = new TextBlock(text, Font.Regular, 20, room.Size) { Align = align };
        list.Add(new DrawItem(null, block, room, Color.White));
        var label = list.Quads()[0];
        // The quad is larger than the text by a margin on each side, which has to come off before
        // positions are compared.
        float left = label.TopLeft.X + block.Margin, width = label.TopRight.X - label.TopLeft.X - 2 * block.Margin;
        // With side 1, a text 200 wide has to start at 100 + (600 - 200) * 1 = 500.
        Assert.Equal(room.X + (room.Width - width) * side, left, 1.5f);
    }

    [Theory]
    [InlineData("Русский", Lettering.Common)]
    [InlineData("Güçlüğışİ", Lettering.Turkish)]
    [InlineData("العربية", Lettering.Common)]
    [InlineData("日本語です", Lettering.Japanese)]
    [InlineData("中國车", Lettering.Chinese)]
    public void Every_script_finds_a_font_with_its_letters(string word, Lettering lettering) =>
        Assert.DoesNotContain((ushort)0, Face.For(word, Font.Bold, lettering).Shape(word, rightToLeft: false).Glyphs);

    [Theory]
    [InlineData("Take the goods to the warehouse and come back", true)]
    [InlineData("倉庫に商品を持って行き、戻ってきてください", true)]
    [InlineData("Geschwindigkeitsbegrenzung", false)]
    public void A_long_text_wraps_or_shrinks_into_its_room(string text, bool wraps)
    {
        var size = new TextBlock(text, Font.Regular, 24, new(200, 100)) { Wrap = true }.Measure();
        Assert.InRange(size.X, 120, 201);
        // More than 40 high means more than one line at size 24. The long single word has no place
        // to break, so it has to shrink and stay on one line.
        Assert.Equal(wraps, size.Y > 40);
        Assert.True(size.Y <= 107);
    }

    [Fact]
    public void A_painted_shape_has_no_dark_fringe_and_is_painted_only_once()
    {
        var paintings = 0;
        Texture texture = new("dot", 8, 8, painter =>
        {
            paintings++;
            // A square from 2 to 6, so the pixel (3, 3) lies inside it and (1, 3) just outside.
            painter.Path("M2 2h4v4h-4z", Color.Red);
        });
        // Painting waits until a pixel is asked for, and the count of 1 at the end shows that
        // later reads reuse the result.
        Assert.Equal(0, paintings);
        Assert.Equal(Color.Red, texture.PixelAt(3, 3));
        // The clear pixel beside the shape keeps the red. If it were transparent black, smoothing
        // between the two would darken the edge.
        Assert.Equal(Color.Red.WithAlpha(0), texture.PixelAt(1, 3));
        Assert.Equal(1, paintings);
    }
}
