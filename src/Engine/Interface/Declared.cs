/*
 * Binds an interface to the World it is given, with pass methods that do nothing, and declares the
 * elements as components without members.
 */
namespace Quayside.Engine;

public sealed class Ui(World world)
{
    internal World World => world;
    internal void BeginPass() { }
    internal void BeginBehaviour(Behaviour behaviour) { }
    internal void EndPass() { }
}

public sealed class Texture;
public sealed class UiStyle;
public sealed class UiSkin;
public class UiElement : Component;
public sealed class UiImage : UiElement;
public sealed class UiText : UiElement;
public sealed class UiField : UiElement;
public sealed class UiButton : UiElement;
