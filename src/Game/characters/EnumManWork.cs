namespace Quayside.Game;

/// <summary>The job codes that the rules test. Work places and the prison bring further codes of their own.</summary>
public static class EnumManWork
{
    public const int none = 0;
    public const int police = 1;
    public const int taxi_driver = 5;
    public const int racer = 7;
    public const int prisoner = 8;
}
