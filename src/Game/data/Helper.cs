using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The constants 0 to 10, true and false, for scene bindings that take an argument.</summary>
public class Helper : Component
{
    public int _int0, _int1, _int2, _int3, _int4, _int5, _int6, _int7, _int8, _int9, _int10;
    public bool _true, _false;

    public Helper()
    {
        _int0 = 0; _int1 = 1; _int2 = 2; _int3 = 3; _int4 = 4; _int5 = 5;
        _int6 = 6; _int7 = 7; _int8 = 8; _int9 = 9; _int10 = 10;
        _true = true;
        _false = false;
    }
}
