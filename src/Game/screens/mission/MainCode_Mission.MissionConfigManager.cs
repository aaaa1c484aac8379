using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Mission
{
    /// <summary>The three tabs: which one shows, and the colour of their labels.</summary>
    public sealed class MissionConfigManager
    {
        public List<PanelMissionUI> LIST_PANEL = new();
        private PanelMissionUI? current;

        /// <summary>The tab in front: its label takes the "on" colour, every other tab's label the "off" colour.</summary>
        public PanelMissionUI? thisCurrentPanel
        {
            get => current;
            set
            {
                current = value;
                var ui = TheUIManager.Instance;
                foreach (var panel in LIST_PANEL)
                {
                    var label = panel.Label;
                    if (label == null) continue;
                    if (ui != null) label.color = panel == value ? ui.colTextOn : ui.colTextOff;
                }
            }
        }

        /// <summary>Numbers the missions by their catalogue position and puts the first tab in front.</summary>
        public void SetUp(List<MissionData>? missions)
        {
            if (missions != null)
                for (int i = 0; i < missions.Count; i++) missions[i].iMissionID = i;
            foreach (var panel in LIST_PANEL) panel.owner = this;
            if (LIST_PANEL.Count > 0) thisCurrentPanel = LIST_PANEL[0];
        }

        public PanelMissionUI? GetPanelMissionUI(KIND_OF_MISSON _kind)
        {
            foreach (var panel in LIST_PANEL) if (panel.eKindOfMission == _kind) return panel;
            return null;
        }

        public void Init()
        {
            foreach (var panel in LIST_PANEL) panel.Init();
        }

        public void ShowPanel(KIND_OF_MISSON _kind)
        {
            PanelMissionUI? shown = null;
            foreach (var panel in LIST_PANEL)
            {
                bool on = panel.eKindOfMission == _kind;
                panel.Actived(on);
                if (on && shown == null) shown = panel;
            }
            if (shown != null) thisCurrentPanel = shown;
        }
    }
}
