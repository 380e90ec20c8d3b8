namespace Tests.Scenarios;

public class KitPlays : Plays<Workbench.Scenarios.Showroom.KitScenario>;

public class GalleryPlays : Plays<Workbench.Scenarios.Showroom.GalleryScenario>;
public class LobbyPlays : Plays<Workbench.Scenarios.Lobby.LobbyScenario>;
public class LoginPlays : Plays<Workbench.Scenarios.Home.LoginScenario>;

public class CopybookPlays : Plays<Workbench.Scenarios.Copybook.CopybookScenario>;

public class CopybookPagesPlay : Plays<Workbench.Scenarios.Copybook.PagesScenario>;
public class DialogPlays : Plays<Workbench.Scenarios.Showroom.DialogScenario>;
public class InkPlays : Plays<Workbench.Handwriting.InkScenario>;
