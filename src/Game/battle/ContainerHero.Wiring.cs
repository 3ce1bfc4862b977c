namespace IdleBattle;

/// <summary>The data stores a slot view reads, handed over by the play scene's set-up.</summary>
public partial class ContainerHero
{
    public DataCreature? _dataCreature;
    public DataRandomHero? _dataRandomHero;
    public DataPlay? _dataPlay;
    public DataItem? _dataItem;
    public DataString? _dataString;

    public void Wire(DataCreature? creature, DataRandomHero? randomHero, DataPlay? play, DataItem? item, DataString? strings)
    {
        _dataCreature = creature;
        _dataRandomHero = randomHero;
        _dataPlay = play;
        _dataItem = item;
        _dataString = strings;
    }
}
