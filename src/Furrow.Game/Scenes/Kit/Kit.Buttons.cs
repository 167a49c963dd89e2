namespace Furrow.Game.Scenes;

public static partial class Kit
{
    /// <summary>What a button's word keeps clear of its sides: the rim, and air enough that it reads as inside.</summary>
    private const float TextInset = 30;

    /// <summary>A raised button with its content on its face.</summary>
    public static RaisedButton Button(Tone tone, float width, float height, params IEnumerable<IPlaceable> content)
    {
        var button = Box(width, height).Add(new RaisedButton(tone));
        button.Face.With(content);
        return button;
    }

    public static RaisedButton TextButton(Tone tone, string key, float width = 320, float height = 124) =>
        Button(tone, width, height, Text(key, Lettering.Outlined(46), 0, 0).Fill(TextInset, 10, TextInset, 8));

    /// <summary>A button with an icon and a word, such as the video's and "Watch".</summary>
    public static RaisedButton IconTextButton(Tone tone, string icon, string key, float width = 360, float height = 124) =>
        Button(tone, width, height, Captioned(Icon(icon, 76), Text(key, Lettering.Outlined(46), width - 2 * TextInset - 84, height - 30), width - 2 * TextInset));

    /// <summary>A green button that shows a price in gold, gem or diamond.</summary>
    public static RaisedButton PriceButton(string currency, out Label price, float width = 270, float height = 116) =>
        Button(Tone.Yes, width, height, Amount(currency, Lettering.Outlined(44), width - 44, out price));

    public static RaisedButton IconButton(Tone tone, string icon, float side = 116) => Button(tone, side, side, Icon(icon, side * 0.66f));

    /// <summary>The red arrow that leaves a screen or a mode. The back key presses it too.</summary>
    public static RaisedButton BackButton(float side = 116) => IconButton(Tone.Red, "icons/back", side).OnBackKey();

    /// <summary>Lets the back key press the button, as the close button of the frontmost thing on screen.</summary>
    public static T OnBackKey<T>(this T button) where T : Button
    {
        button.AnswersBack = true;
        return button;
    }

    /// <summary>Makes any box pressable.</summary>
    public static Button Pressable(this IPlaceable item, bool dips = true) => item.Node.Add(new Button { Dips = dips });
}
