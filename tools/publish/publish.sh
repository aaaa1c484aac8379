#!/usr/bin/env bash
# Builds the player archives: one self-contained build per desktop platform (the .NET runtime included, trimmed,
# compiled ahead for a quick start), each packed with the game's content, the font licence and a READ-ME.
#
#   tools/publish/publish.sh                 all platforms
#   tools/publish/publish.sh linux-x64       just one (linux-x64, win-x64, osx-arm64, osx-x64)
#
# Archives land in dist/: Ridgeguard-<version>-<platform>.tar.gz (.zip for Windows).
set -euo pipefail
cd "$(dirname "$0")/../.."
root=$(pwd)
here="$root/tools/publish"
platforms=("$@")
[ ${#platforms[@]} -eq 0 ] && platforms=(linux-x64 win-x64 osx-arm64 osx-x64)

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props | head -1)
commit=$(git rev-parse --short=10 HEAD 2>/dev/null || echo unknown)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
mkdir -p dist
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# The icon for the desktop entry, drawn by the game's own art.
dotnet run --project tools/ArtSheet -c Release -- --icon "$work/ridgeguard.png" 256 >/dev/null

for rid in "${platforms[@]}"; do
  case "$rid" in
    linux-x64|win-x64|osx-arm64|osx-x64) ;;
    *) echo "publish: unknown platform '$rid' (choose linux-x64, win-x64, osx-arm64 or osx-x64)" >&2; exit 2 ;;
  esac
  name="Ridgeguard-$version-$rid"
  out="$work/$name"
  echo "== $rid"
  # The game's own assemblies stay whole (its save file and settings are read by reflection); the runtime around
  # them is trimmed.
  dotnet publish src/App -c Release -r "$rid" --self-contained true \
    -p:PublishReadyToRun=true -p:PublishTrimmed=true -p:TrimMode=partial \
    -p:SuppressTrimAnalysisWarnings=true -p:JsonSerializerIsReflectionEnabledByDefault=true \
    -p:DebugType=none -p:SourceRevisionId="$commit" \
    -o "$out" >"$work/$rid.log" 2>&1 || { cat "$work/$rid.log" >&2; exit 1; }
  cp content/fonts/DejaVu-LICENSE.txt "$out/FONT-LICENCE.txt"
  case "$rid" in
    linux-*) where='~/.local/share/ridgeguard (or $XDG_DATA_HOME/ridgeguard)'; start='./ridgeguard'; exe=ridgeguard ;;
    win-*)   where='%APPDATA%\Ridgeguard'; start='ridgeguard.exe (double-click it)'; exe=ridgeguard.exe ;;
    osx-*)   where='~/Library/Application Support/Ridgeguard'; start='./ridgeguard (from Terminal; the first time, right-click > Open)'; exe=ridgeguard ;;
  esac
  sed -e "s|@VERSION@|$version (commit $commit)|g" -e "s|@PLATFORM@|$rid|g" -e "s|@START@|$start|g" -e "s|@PROFILE@|$where|g" \
    "$here/READ-ME.txt" >"$out/READ-ME.txt"
  if [[ "$rid" == linux-* ]]; then
    cp "$work/ridgeguard.png" "$out/ridgeguard.png"
    cp "$here/ridgeguard.desktop" "$here/install-desktop-entry.sh" "$out/"
    chmod +x "$out/install-desktop-entry.sh"
  fi
  [ -f "$out/$exe" ] && chmod +x "$out/$exe"
  rm -f "$root/dist/$name.tar.gz" "$root/dist/$name.zip"
  if [[ "$rid" == win-* ]]; then
    (cd "$work" && zip -qr "$root/dist/$name.zip" "$name")
    echo "   dist/$name.zip $(du -h "dist/$name.zip" | cut -f1)"
  else
    tar -C "$work" -czf "dist/$name.tar.gz" "$name"
    echo "   dist/$name.tar.gz $(du -h "dist/$name.tar.gz" | cut -f1)"
  fi
done
