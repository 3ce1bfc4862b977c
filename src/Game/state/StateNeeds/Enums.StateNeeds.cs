namespace IdleBattle;

public partial class Enums
{
    /// <summary>Rank number of a hero rank letter: E 0 … X 7, Z 8, O 9; anything else 0.</summary>
    public static int GetIntRank(string rank) => rank switch
    {
        "E" => 0, "D" => 1, "C" => 2, "B" => 3, "A" => 4, "S" => 5, "G" => 6, "X" => 7, "Z" => 8, "O" => 9,
        _ => 0,
    };
}
