/*
 * Checks the order in which FontLocator.Find looks for a font: the environment variable, then
 * fontconfig, then known paths, and null when nothing fits. The environment, the file check and
 * the fontconfig query are passed in as delegates, so the fonts of the machine play no part.
 */
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

public sealed class FontLocatorTests
{
    private const string Dejavu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    [Fact]
    public void A_font_named_in_the_environment_wins_when_it_exists()
    {
        var found = FontLocator.Find(false, Environment(FontLocator.Variable, "/home/me/Round.ttf"), path => true, _ => Dejavu);

        Assert.Equal("/home/me/Round.ttf", found);
    }

    [Fact]
    public void Fontconfig_is_asked_next_and_a_font_it_cannot_load_is_passed_over_for_a_known_path()
    {
        // The .otf file is in the set too, so it is passed over although it exists.
        var exists = new HashSet<string> { Dejavu, "/usr/share/fonts/opentype/Cff.otf" };

        Assert.Equal("/fonts/Chosen.ttf", FontLocator.Find(false, Environment(), _ => true, _ => "/fonts/Chosen.ttf"));
        Assert.Equal(Dejavu, FontLocator.Find(false, Environment(), exists.Contains, _ => "/usr/share/fonts/opentype/Cff.otf"));
    }

    [Fact]
    public void Without_any_font_the_built_in_one_is_used()
    {
        Assert.Null(FontLocator.Find(true, Environment(FontLocator.Variable, "/missing.ttf"), _ => false, _ => null));
    }

    /// <summary>
    /// Reads the pairs as name, value, name, value; a name that is not listed gives null, like an
    /// unset variable.
    /// </summary>
    private static Func<string, string?> Environment(params string[] pairs) =>
        name =>
        {
            for (var i = 0; i + 1 < pairs.Length; i += 2)
            {
                if (pairs[i] == name)
                {
                    return pairs[i + 1];
                }
            }

            return null;
        };
}
