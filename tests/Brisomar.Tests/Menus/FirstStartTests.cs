/*
 * Covers a player's first start and later changes of golfer: which names are refused, cleaned or
 * cut, and what choosing a character stores and costs. The rules for names are called directly on
 * TextInput, while the other tests click through the character selection or a stage holding just
 * the name editor. What must be stored is checked after a Restart or Load, so that the assertions
 * read the save and not what was left in memory.
 */
using Error = Brisomar.Menus.TextInput.InputErrorInfo;

namespace Brisomar.Tests;

public sealed class FirstStartTests
{
    /// <summary>
    /// Starts the driver in the character selection rather than at the main menu.
    /// </summary>
    private static readonly DriverOptions AtCharacterSelect = new() { Scene = Game.CharacterSelectScene };

    /// <summary>
    /// Where a name breaks two rules the order decides: the half-width katakana with a space
    /// between them give SpaceError, not HalfKatakana. Length is judged after cleaning, so two
    /// zero-width spaces count as nothing, and an invisible filler counts as a space. One kanji of
    /// two UTF-16 units passes where "A" does not. Forbidden words are found inside longer names
    /// and in any mix of case, yet ordinary names that hold a similar run of letters must pass.
    /// </summary>
    [Theory]
    [InlineData("", Error.LengthError)]
    [InlineData("A", Error.LengthError)]
    [InlineData("Al", Error.None)]
    [InlineData("𠮷", Error.None)]
    [InlineData("Ada Lane", Error.SpaceError)]
    [InlineData("ｶ\u3000ｲ", Error.SpaceError)]
    [InlineData("ｶｲ", Error.HalfKatakana)]
    [InlineData("カイ", Error.None)]
    [InlineData("TheRealMoDeRaToR", Error.NGWord)]
    [InlineData("ぼくは運営", Error.NGWord)]
    [InlineData("氏ねカス野郎", Error.NGWord)]
    [InlineData("キチガイ", Error.NGWord)]
    [InlineData("xXFvCkXx", Error.NGWord)]
    [InlineData("HeilHitler", Error.NGWord)]
    [InlineData("Fukuda", Error.None)]
    [InlineData("Yoshitaka", Error.None)]
    [InlineData("Cassie", Error.None)]
    [InlineData("かすみ", Error.None)]
    [InlineData("コロンブス", Error.None)]
    [InlineData("\u00A0\u00A0", Error.SpaceError)]
    [InlineData("Ada\u2003Lane", Error.SpaceError)]
    [InlineData("\u3164\u3164", Error.SpaceError)]
    [InlineData("Ada\u2028", Error.SpaceError)]
    [InlineData("\u200B\u200B", Error.LengthError)]
    [InlineData("\u202E\uFEFFA", Error.LengthError)]
    [InlineData("A\u200DL", Error.None)]
    public void ANameIsRefusedForTheFirstRuleThatItBreaks(string name, Error expected)
    {
        using GameDriver game = GameDriver.Stage(_ => { });
        Error error = Error.None;
        // The check returns true for a refused name. Tuple items are evaluated from left to right,
        // so it has written the error before the second item reads it.
        Assert.Equal((expected != Error.None, expected), (TextInput.WordChack(TextInput.CleanName(name), ref error), error));
    }

    /// <summary>
    /// Direction marks, zero-width characters and control characters go; a combining accent and an
    /// emoji stay, since they can be seen.
    /// </summary>
    [Theory]
    [InlineData("\u202EAda\u202C", "Ada")]
    [InlineData("\uFEFFAda\u200E\u200F", "Ada")]
    [InlineData("A\u200D\u2060da\u0007", "Ada")]
    [InlineData("ガ\u0301😀", "ガ\u0301😀")]
    public void WhatCannotBeSeenOrTurnsTheTextIsTakenOutOfAName(string typed, string kept) =>
        Assert.Equal(kept, TextInput.CleanName(typed));

    // Written out here: the test runner cannot carry halves of surrogate pairs as theory data.
    [Fact]
    public void HalvesOfSurrogatePairsAreTakenOutOfAName() =>
        Assert.Equal("Ada", TextInput.CleanName(new string(['A', '\uD800', 'd', 'a', '\uDC00'])));

    /// <summary>
    /// The limit is ten UTF-16 units, or six once the name holds kana, kanji or full-width letters
    /// or digits; a full-width "！" alone does not lower it. A character that would cross the limit
    /// is dropped whole: nine letters and an emoji of two units make 11, so nine letters stay,
    /// while six letters and a flag of four units fit exactly.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijkl", "abcdefghij")]
    [InlineData("abcdefg山", "abcdef")]
    [InlineData("abcdefg１", "abcdef")]
    [InlineData("abcdefgｚ", "abcdef")]
    [InlineData("abcdefg！", "abcdefg！")]
    [InlineData("さくらもち𠮷", "さくらもち")]
    [InlineData("abcdefghi😀", "abcdefghi")]
    [InlineData("abcdefgh😀x", "abcdefgh😀")]
    [InlineData("abcdefgh👍🏽", "abcdefgh")]
    [InlineData("abcdef🇯🇵xy", "abcdef🇯🇵")]
    [InlineData("abcdefghie\u0301", "abcdefghi")]
    public void ALongNameIsCutByItsScriptAndNeverInsideACharacter(string typed, string kept) =>
        Assert.Equal(kept, TextInput.RemoveOutLength(typed, typed));

    [Fact]
    public void AGolferTurnedRoundWhileBeingChosenFacesThePlayerAgainOnceChosen()
    {
        using GameDriver game = GameDriver.Start(SaveFixtures.Fresh, AtCharacterSelect);
        Node golfer = Scenes.Find<CustomizeScreen>()!.GetPlayer().Node;
        Quaternion facing = golfer.LocalRotation;
        // Waits until the golfer has stopped turning, so that the comparison below does not catch
        // it in motion.
        game.Drag(new Vector2(200, 700), new Vector2(400, 700), frames: 30).UntilSteady(() => golfer.LocalRotation);
        Assert.NotEqual(facing, golfer.LocalRotation);

        // Passes once the rotation equals the one recorded before the drag.
        game.Click("Decide").Until(() => golfer.LocalRotation == facing, what: "the golfer to face the player again");
    }

    [Fact]
    public void ANewPlayerMakesAGolferIsToldWhyANameWillNotDoAndGoesToTheTutorial()
    {
        using GameDriver game = GameDriver.Start(SaveFixtures.Fresh, AtCharacterSelect);
        // A top is picked before the gender changes; the last assertion comes back to this choice.
        game.Click("Tops/Following").Click("Gender/Previous");
        game.Click("Character/Previous").Click("Character/Previous").Click("HairType/Following");
        game.Click("HairColor/Following").Click("HairColor/Following").Click("Tops/Previous");
        game.Click("Decide").Click("Next").Type("Ada Lane").Click("NameScreen/OK").UntilShown("NameError");
        Assert.Equal(Texts.Get("name/SpaceError"), game.FindShown("NameError/Message").Single().Require<Label>().Text);
        // A refused name must not end the first start.
        Assert.True(Game.Instance.SystemData.firstStartUp);

        // Nine kana are cut to six, so the name stored is さくらもちこ. The restart makes the checks
        // below read the save.
        game.Click("NameError/OK").Type("さくらもちこちゃん").Click("NameScreen/OK").UntilScene("tutorial").Restart();
        Game saved = Game.Instance;
        Assert.Equal(("さくらもちこ", Player.Gender.Man), (saved.PlayerData.name, saved.PlayerData.currentUseCharacterGender));
        Assert.Equal((5, 1, 2), (Worn(ItemTypes.SKIN), Worn(ItemTypes.HAIR), Worn(ItemTypes.TOPS)));
        // The chosen skin must also be entered as owned, not merely worn.
        Assert.Equal((1, true), (saved.OwnedItemsData.currentHairColorIndex, saved.OwnedItemsData.skinTable[5]));
        Assert.Equal((1000, false, false), (saved.PlayerMoney, saved.SystemData.firstStartUp, saved.SystemData.fastSaveFlag));
        // The top tried on before the change of gender has left no trace in the girl's parts.
        Assert.Equal(0, saved.OwnedItemsData.girlCurrentWearParts[(int)ItemTypes.TOPS]);
    }

    [Fact]
    public void LeavingTheNameEmptyKeepsTheMadeUpOneWithoutComplaint()
    {
        using GameDriver game = GameDriver.Start(SaveFixtures.Fresh, AtCharacterSelect);
        // A click at a point on the screen takes the place of the Next button used by the other
        // tests.
        game.Click("Decide").ClickAt(new Vector2(270, 700)).Click("NameScreen/OK");
        Assert.False(game.IsShown("NameError") || Game.Instance.SystemData.firstStartUp);
        // The made-up name is "user" and five digits, such as user01234.
        Assert.Matches(@"^user\d{5}$", Game.Instance.PlayerData.name);
    }

    [Fact]
    public void TheNameFieldsCaretIsBroughtLevelWithTheLettersOnceItExistsAndAtEverySelection()
    {
        using GameDriver game = GameDriver.Start(SaveFixtures.Fresh, AtCharacterSelect);
        game.Click("Decide").Click("Next").Type("Ada");
        // The caret is looked up after typing, because it does not exist before the field is in
        // use.
        Node caret = game.FindShown("NameField Input Caret").Single();
        var corrected = (caret.LocalPosition.Y, caret.LocalScale);
        Assert.Equal((1f, new Vector3(1, 0.9f, 1)), corrected);

        // Anything that moves the caret is put right when the field is chosen again.
        game.FindShown("NameField").Single().Require<TextField>().EndEdit();
        // Spoils both values while the field is not being edited, so that only a new selection can
        // put them right.
        caret.LocalPosition = new Vector3(0, 9, 0);
        caret.LocalScale = Vector3.One;
        game.ClickAt(game.Locate("NameField"));
        // X is left out, as it depends on where the caret stands in the text.
        Assert.Equal(corrected, (caret.LocalPosition.Y, caret.LocalScale));
    }

    [Fact]
    public void EachLaterChangeOfCharacterIsPaidForEvenBackToAnOwnedOne()
    {
        using GameDriver game = GameDriver.Start(SaveFixtures.AfterTutorial, AtCharacterSelect);
        int first = Worn(ItemTypes.SKIN);
        // Once the arrows are there but nothing has been changed, there must be nothing to buy,
        // and the hair choices of the first start are absent.
        game.Locate("Character/Following");
        Assert.False(game.IsShown("Buy") || game.IsShown("HairType"));

        game.Click("Character/Following").Click("Buy").Click("Yes").Click("OK");
        Assert.Equal((500, first + 1, false), (Game.Instance.PlayerMoney, Worn(ItemTypes.SKIN), game.IsShown("Buy")));
        // The way back to the first character costs another 500, taking the money from 500 to 0,
        // although that one is owned.
        game.Click("Character/Previous").Click("Buy").Click("Yes").Click("OK");
        // With nothing left the change of gender is refused, which is why the save still says Girl
        // below.
        game.Click("Gender/Following").Click("Buy").Click("Yes").Click("DialogMoneyIsInsufficient/OK");

        game.Click("Back").UntilScene(CustomizeScreen.SceneName);
        // Reads the save again, so that a purchase kept in memory alone would fail.
        Game.Instance.Load();
        Assert.Equal(Player.Gender.Girl, Game.Instance.PlayerData.currentUseCharacterGender);
        Assert.Equal((0, first), (Game.Instance.PlayerMoney, Worn(ItemTypes.SKIN)));
    }

    [Fact]
    public void TheNameEditorRefusesAnEmptyNameAndTakesAGoodOne()
    {
        using GameDriver game = GameDriver.Stage(
            scene =>
            {
                SceneBasics.Add(scene);
                Box screen = Ui.Screen("Options");
                NameEditorLayout.Build(screen).At(0, 300);
                scene.Add(screen.Node);
            },
            SaveFixtures.AfterTutorial);
        game.Click("EditName");
        // One Backspace for each character empties the field.
        foreach (char _ in SaveFixtures.GolferName)
            game.PressKey(Key.Backspace);
        game.Click("NameKeyboard/OK").Click("NameError/OK");
        // The refused empty name leaves the stored one untouched.
        Assert.Equal(SaveFixtures.GolferName, Game.Instance.PlayerData.name);

        // Typing continues after the old name, and the whole is cut at ten: MarinaOfTheSea becomes
        // MarinaOfTh. Enter confirms here in place of the OK button.
        game.Click("EditName").Type("aOfTheSea").PressKey(Key.Enter).Step();
        Assert.Equal(("MarinaOfTh", "MarinaOfTh"), (Game.Instance.PlayerData.name, game.FindHidden<TextInput>().nameText.Text));
    }

    /// <summary>
    /// Looks the parts up through Game.Instance at each call, so it also holds after a restart or a
    /// load.
    /// </summary>
    private static int Worn(ItemTypes type) => Game.Instance.WornParts[(int)type];
}
