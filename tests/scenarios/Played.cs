namespace Tests.Scenarios;

public class KitPlays : Plays<Workbench.Scenarios.Showroom.KitScenario>;
