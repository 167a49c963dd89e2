/*
 * Checks that the shipped texts and art are complete and fit the screen. The first tests parse the
 * CSV tables and compare the entries language by language; the later ones start a game to measure
 * labels and to look up skins and animations. Several tests gather their failures in a list and
 * assert that it is empty, so one run reports them together.
 */
using System.Text.RegularExpressions;

namespace Furrow.Tests.Content;

public sealed partial class ContentTests
{
    [Theory]
    [InlineData("Localization")]
    [InlineData("Changelog")]
    public void Every_text_comes_in_six_languages_with_the_same_placeholders_and_in_the_font(string name)
    {
        var log = new RecordingLog();
        var table = TextTable.Parse(Shipped.Content.Files.ReadText($"text/{name}.csv").Split('\n'), log);

        // The parser reports to this log, so a line it complains about fails the test.
        Assert.Empty(log.Lines);
        Assert.All(table, entry =>
        {
            Assert.Equal(LocalizationCtr.numberOfLanguages, entry.Value.Length);
            // The placeholders of each language are sorted and joined, and one distinct result
            // must remain. "{0} of {1}" and "{1}: {0}" both give "{0}{1}", so word order is free,
            // but a missing or repeated placeholder fails.
            Assert.Single(entry.Value.Select(text => string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order())).Distinct());
            // Goes by runes, not chars, so a character stored as a surrogate pair is looked up as
            // one code point. Line breaks are taken out first, as they are not drawn.
            Assert.All(string.Concat(entry.Value).Replace("\n", "").EnumerateRunes(), rune => Assert.True(Shipped.Typesetter.HasGlyph(rune.Value)));
        });
    }

    [Fact]
    public void The_goals_and_the_notices_call_a_window_by_the_name_on_its_button()
    {
        // Each pair holds the key of a text and the key of the button label it must quote;
        // renaming a button in one language means changing these texts too.
        var table = Table("Localization");
        (string Text, string Name)[] uses =
        [
            ("DesPopAchievement1", "hudUpgrades"),
            ("DesPopAchievement3", "hudOutfits"),
            ("noti7", "hudLab"),
            ("noti8", "hudStore"),
            ("noti9", "hudOutfits"),
            ("noti10", "hudMine"),
            ("noti11", "hudHotel"),
        ];

        var strays = from use in uses
                     from language in Enumerable.Range(0, LocalizationCtr.numberOfLanguages)
                     let text = table[use.Text][language]
                     let name = table[use.Name][language]
                     where !text.Contains(name, StringComparison.CurrentCultureIgnoreCase)
                     select $"language {language}: \"{text}\" does not say \"{name}\"";
        Assert.Empty(strays);
    }

    [Fact]
    public void Each_language_calls_a_thing_by_its_word_in_the_glossary()
    {
        var texts = Table("Localization");
        var everyText = texts.Concat(Table("Changelog")).ToList();
        // A key starts with the name of a thing, followed by the keys of the texts that must use
        // its word. A lone "-" after the name marks a row of words to avoid instead. Within a
        // language, alternatives are separated by "|".
        var glossary = Table("Glossary").Select(entry => (Head: entry.Key.Split(' '), Words: entry.Value)).ToList();
        var things = glossary.Where(entry => entry.Head is not [_, "-"]).ToList();

        // One of the alternatives is enough, anywhere in the text, even inside a longer word. A
        // key that Localization lacks throws here.
        var unnamed = from entry in things
                      from key in entry.Head.Skip(1)
                      from language in Enumerable.Range(0, LocalizationCtr.numberOfLanguages)
                      let forms = entry.Words[language].Split('|')
                      where !forms.Any(form => texts[key][language].Contains(form, StringComparison.InvariantCultureIgnoreCase))
                      select $"language {language}: {key} \"{texts[key][language]}\" does not say \"{forms[0]}\"";
        // Words to avoid are sought in the changelog too, and as whole words: "cat" leaves
        // "cattle" alone, while "cat*" finds it. A cell of "-" bans nothing in that language.
        var synonyms = from entry in glossary.Where(entry => entry.Head is [_, "-"])
                       from language in Enumerable.Range(0, LocalizationCtr.numberOfLanguages)
                       from word in entry.Words[language].Split('|').Where(word => word != "-")
                       let pattern = Word(word)
                       from text in everyText
                       where pattern.IsMatch(text.Value[language])
                       select $"language {language}: {text.Key} \"{text.Value[language]}\" says \"{word}\" for {entry.Head[0]}";

        var strays = unnamed.Concat(synonyms).ToList();
        Assert.True(strays.Count == 0, string.Join('\n', strays));
        // A row of words to avoid needs a row that gives the right word for the same thing.
        Assert.Empty(glossary.Where(entry => entry.Head is [_, "-"]).Select(entry => entry.Head[0]).Except(things.Select(entry => entry.Head[0])));
        // Each product's title has to be listed under some thing, so a new product needs a
        // glossary entry.
        Assert.Empty(Products.All.Select(product => product.TitleKey).Except(things.SelectMany(entry => entry.Head.Skip(1))));
    }

    /// <summary>
    /// The log is dropped here; the first test asserts that Localization and Changelog parse
    /// without complaint.
    /// </summary>
    private static Dictionary<string, string[]> Table(string name) =>
        TextTable.Parse(Shipped.Content.Files.ReadText($"text/{name}.csv").Split('\n'), new RecordingLog());

    /// <summary>A whole word, or with a closing "*" any word that begins with it, in any case.</summary>
    private static Regex Word(string word) => new(
        @"(?<![\p{L}\p{M}])" + (word.EndsWith('*') ? Regex.Escape(word[..^1]) : Regex.Escape(word) + @"(?![\p{L}\p{M}])"),
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    [Fact]
    public void Every_notice_product_and_upgrade_row_has_its_texts_and_they_fit()
    {
        for (var language = 0; language < LocalizationCtr.numberOfLanguages; language++)
        {
            // The language is set at installation, so each one gets a game of its own, disposed of
            // before the next starts.
            using var game = new TestGame().Install(language: language).Launch();
            var labels = new List<Label>();
            foreach (var product in Products.All)
            {
                // Titles are measured in the real upgrade box, because whether a text overflows
                // depends on its label.
                game.UpgradeBox.Title.Text = LocalizationCtr.GetText(product.TitleKey);
                Assert.False(game.UpgradeBox.Title.Overflows, game.UpgradeBox.Title.Text);
            }

            foreach (var notice in Enum.GetValues<Notice>())
            {
                QuickNotiOnScreen.ins.Show(notice);
                // The bare placeholder is only three characters wide, so a long unbroken text
                // takes its place before measuring. Notices without one stay as they are.
                QuickNotiOnScreen.ins.Content.Text = QuickNotiOnScreen.ins.Content.Text.Replace("{0}", "GD.kqv.cloud-damaged-12");
                Assert.False(QuickNotiOnScreen.ins.Content.Overflows, QuickNotiOnScreen.ins.Content.Text);
            }

            for (var stage = 0; stage < Products.StageCount; stage++)
            {
                game.Data.Gd_StageProfile.StageCurrent = stage;
                // Rebuilds the list for the stage just set; its labels must be collected before
                // the next round loads another.
                PBigUpgradeCtr.ins.SetLoadList();
                labels.AddRange(PBigUpgradeCtr.ins.List.Content.Descendants().Select(node => node.Graphic).OfType<Label>());
            }

            Assert.Empty(labels.Where(label => label.Overflows).Select(label => label.Text));
            // Comes last, so that it covers the keys requested by all the steps above.
            Assert.Empty(LocalizationCtr.ins.MissingKeys);
        }
    }

    [Fact]
    public void The_people_have_every_skin_and_the_animals_every_animation()
    {
        using var game = TestGame.Start();
        string[] skins = [.. GCtr.NameHatSkinChar, .. GCtr.NameBodySkinChar, .. GCtr.idCharNpc.Select(id => strTx.CustomerSkin.With(id))];
        // Range(2, 6) gives the ids 2 to 7, each combined with each wardrobe.
        var returning = from wardrobe in FigureScene.Wardrobes from id in Enumerable.Range(2, 6) select wardrobe + strTx.CustomerSkin.With(id);
        Assert.Empty(skins.Concat(returning).Except(Art.Rig(FigureScene.PersonRig).SkinNames));

        // The first slot speaks for its row, and OfType passes over the crop plots and cooking
        // places, where no animal lives.
        foreach (var animal in GCtr.ins.Stages.SelectMany(stage => stage.Rows).Select(row => row.Slots[0]).OfType<AnimalSlot>().Select(slot => slot.Animal))
        {
            // Insects are not required to have the second idle animation.
            string[] animations = animal is CharInspectCtr ? [strTx.Idle, strTx.Move] : [strTx.Idle, strTx.Move, strTx.Idle2];
            Assert.Empty(animations.Except(animal.Figure.Rig.Animations.Keys));
            // The animal is checked young and then again as grown, since its figure may use
            // another rig by then.
            animal.SetDoneGrowth();
            Assert.Empty(animations.Except(animal.Figure.Rig.Animations.Keys));
        }
    }

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
