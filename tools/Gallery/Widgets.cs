/*
 * Shoots the widget scene in different languages and window shapes, and lays out all icons on one
 * sheet. Sheet starts a new world for each shot. The icons come from the public static fields of
 * Icons by reflection, so a new field appears by itself but must hold a Texture.
 */
using System.Reflection;
using Quayside.Desktop;

namespace Quayside.Gallery;

/// <summary>The skin on every kind of widget, in every language and at the extreme window shapes, and all icons.</summary>
sealed class Widgets : ISubject
{
    public IEnumerable<Picture> Pictures(Studio studio) =>
    [
        new("widgets/narrow", () => Sheet(studio, EnumLanguage.German, new(1024, 768))),
        new("widgets/wide", () => Sheet(studio, EnumLanguage.Russian, new(2560, 1080))),
        new("widgets/languages", () => ContactSheet.Of(
            Enum.GetValues<EnumLanguage>().Select(language => ($"{language}", Sheet(studio, language, new(1280, 720)))), 3, 0.5f)),
        new("widgets/icons", () => ContactSheet.Of(typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(icon => (icon.Name, Skin.RoundButton((Texture)icon.GetValue(null)!))), 14, 0.5f)),
    ];

    static Texture Sheet(Studio studio, EnumLanguage language, Vector2 size)
    {
        using var world = Stage.Start(WidgetSheet.Scene);
        world.ScreenSize = size;
        // Size and language are set between the start and the first step, so the widgets are first
        // drawn with both in place.
        world.Find<sc_language>()!.language = (int)language;
        return studio.Screen(world.Run(0.1f));
    }
}
