/*
 * Checks that SystemLanguage.FromLocale names the language from the part before "_" or "-", and
 * gives "Unknown" for locales it can't place.
 */
using Engine.Platform;

namespace Engine.Tests.Platform;

public sealed class SystemLanguageTests
{
    [Theory]
    [InlineData("de_DE.UTF-8", "German")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("ja", "Japanese")]
    [InlineData("sr@latin", "Unknown")]
    [InlineData("C.UTF-8", "Unknown")]
    [InlineData("", "Unknown")]
    public void LocalesNameTheirLanguageInEnglish(string locale, string language) =>
        Assert.Equal(language, SystemLanguage.FromLocale(locale));
}
