namespace Tests.Scenarios;

public class KitPlays : Plays<Workbench.Scenarios.Showroom.KitScenario>;
public class InkPlays : Plays<Workbench.Handwriting.InkScenario>;

public class GalleryPlays : Plays<Workbench.Scenarios.Showroom.GalleryScenario>;

public class CopybookPlays : Plays<Workbench.Scenarios.Copybook.CopybookScenario>;

public class CopybookPagesPlay : Plays<Workbench.Scenarios.Copybook.PagesScenario>;
public class DialogPlays : Plays<Workbench.Scenarios.Showroom.DialogScenario>;
