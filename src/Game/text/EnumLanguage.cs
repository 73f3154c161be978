namespace Quayside.Game;

/// <summary>The order of the languages in every block, and the value of the stored option. Each has a file of its name.</summary>
public enum EnumLanguage { English, Russian, Portuguese, Spanish, Arabic, Turkish, German, French, Japanese, Chinese }
