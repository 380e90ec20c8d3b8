/*
 * Gives each scenario a test class of its own. The classes are empty because they inherit the test
 * ToItsEnd from Plays, which creates the scenario by its parameterless constructor and runs it.
 * ScenarioTests looks through the types of this assembly for the type arguments of their direct
 * base classes and fails if a scenario in Scenario.All is not among them. A new scenario therefore
 * needs a class here that derives from Plays directly, not through a class in between.
 */
namespace Tests.Scenarios;

public class KitPlays : Plays<Workbench.Scenarios.Showroom.KitScenario>;
public class InkPlays : Plays<Workbench.Handwriting.InkScenario>;
public class LessonsPlays : Plays<Workbench.Scenarios.Lessons.LessonsScenario>;

public class GalleryPlays : Plays<Workbench.Scenarios.Showroom.GalleryScenario>;
public class LobbyPlays : Plays<Workbench.Scenarios.Lobby.LobbyScenario>;
public class LoginPlays : Plays<Workbench.Scenarios.Home.LoginScenario>;

public class DialogPlays : Plays<Workbench.Scenarios.Showroom.DialogScenario>;

public class MapPlays : Plays<Workbench.Maps.MapScenario>;
public class StoryPlays : Plays<Workbench.Stories.StoryScenario>;
public class JourneyPlays : Plays<Workbench.Maps.JourneyScenario>;
public class VillagePlays : Plays<Workbench.Adventures.VillageScenario>;
public class GorgePlays : Plays<Workbench.Adventures.GorgeScenario>;
public class AllAdventuresPlay : Plays<Workbench.Adventures.AllAdventuresScenario>;
public class CopybookPlays : Plays<Workbench.Scenarios.Copybook.CopybookScenario>;
public class CopybookPagesPlay : Plays<Workbench.Scenarios.Copybook.PagesScenario>;
public class CopybookMarksPlay : Plays<Workbench.Scenarios.Copybook.MarksScenario>;
public class MountainPlays : Plays<Workbench.Adventures.MountainScenario>;
public class FirstPoemPlays : Plays<Workbench.Scenarios.Report.FirstPoemScenario>;
public class ReportsPlay : Plays<Workbench.Scenarios.Report.ReportsScenario>;
public class LinkPlays : Plays<Workbench.Scenarios.Home.LinkScenario>;
public class EffectSoundsPlays : Plays<Workbench.Scenarios.Showroom.EffectSoundsScenario>;
