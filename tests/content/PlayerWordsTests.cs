/*
 * Runs PlayerWords.Faults over sample texts, one set that must yield exactly one quoted fault and
 * one that must yield none.
 */
namespace Marrowgate.Tests.Content;

/// <summary>The check for words of the code on the screen knows them in every case the code writes, and nothing a player reads.</summary>
public sealed class PlayerWordsTests
{
    /// <summary>
    /// The whole list is compared, so a text reported twice, or with a longer or shorter match,
    /// fails too.
    /// </summary>
    [Theory]
    [InlineData("stat_damage ON", "stat_damage")]
    [InlineData("Mechanic: SINGLE_SHOT", "SINGLE_SHOT")]
    [InlineData("MoveSpeed20", "MoveSpeed20")]
    [InlineData("Upgrade: speed20", "speed20")]
    [InlineData("Ability: FreezePulse", "FreezePulse")]
    [InlineData("DMG +0.150000", "0.150000")]
    [InlineData("DMG +0.150", "0.150")]
    [InlineData("AS +0.0350001", "0.0350001")]
    public void AWordOfTheCodeIsFound(string text, string word) =>
        Assert.Equal([$"\"{word}\" in \"{text}\""], PlayerWords.Faults(text));

    /// <summary>
    /// Several samples sit just outside a pattern: "x2" has one small letter before its digit where
    /// two are needed, and the third decimal of "0.035" is not a zero.
    /// </summary>
    [Theory]
    [InlineData("MAIN MENU")]
    [InlineData("HOST GAME")]
    [InlineData("READY")]
    [InlineData("x2")]
    [InlineData("HP 70/110")]
    [InlineData("LV 2  0 / 12")]
    [InlineData("Lv1")]
    [InlineData("SPAWN: 15s")]
    [InlineData("JOIN CODE: EFX93TXU66E9")]
    [InlineData("DMG +0.15")]
    [InlineData("LEVEL UP  AS +0.035")]
    [InlineData("Zoë Ñúñez")]
    [InlineData("Stage 2nd floor, 1st try")]
    public void WhatAPlayerReadsIsNot(string text) => Assert.Empty(PlayerWords.Faults(text));
}
