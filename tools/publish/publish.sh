#!/usr/bin/env bash
# Builds the player archives: one self-contained build per desktop platform (the .NET runtime included, trimmed,
# compiled ahead for a quick start), each packed with the game's content, the fonts' licences and a READ-ME.
#
#   tools/publish/publish.sh                 all platforms
#   tools/publish/publish.sh linux-x64       just one (linux-x64, win-x64, osx-arm64, osx-x64)
#
# Archives land in dist/: Ridgeguard-<version>-<platform>.tar.gz (.zip for Windows). The same commit gives the same
# archives byte for byte: every file carries the commit's time, entries are sorted and owners are 0. The macOS
# archives hold Ridgeguard.app; the Windows program is a window program with the game's icon and version resource.
# Needs the .NET 10 SDK and python3.
set -euo pipefail
cd "$(dirname "$0")/../.."
root=$(pwd)
here="$root/tools/publish"
platforms=("$@")
[ ${#platforms[@]} -eq 0 ] && platforms=(linux-x64 win-x64 osx-arm64 osx-x64)
command -v python3 >/dev/null || { echo "publish: python3 is needed to pack the archives" >&2; exit 1; }

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props | head -1)
commit=$(git rev-parse --short=10 HEAD 2>/dev/null || echo unknown)
# Every file in the archives carries this time: the commit's, so a rebuild of the same commit matches.
epoch=${SOURCE_DATE_EPOCH:-$(git log -1 --format=%ct 2>/dev/null || echo 946684800)}
# The oldest macOS the bundled window library runs on (its build's minimum system version).
minimum_macos=15.0
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
mkdir -p dist
work=$(mktemp -d)
# The platforms are built in folders of a fixed name: the ahead-of-time compiler writes the path it built in into the
# assemblies, so a random one would make every run's bytes differ. One publish at a time takes the folder.
builds="${TMPDIR:-/tmp}/ridgeguard-publish-$(id -u)"
mkdir -p "$builds"
exec 9>"$builds.lock"
flock -n 9 || { echo "publish: another publish is running (it holds $builds.lock)" >&2; exit 1; }
trap 'rm -rf "$work" "$builds" "$builds.lock"' EXIT

# The icons, drawn by the game's own art: a PNG for the Linux desktop entry, an .ico for the Windows program's
# icon resource, an .icns for the Mac app.
dotnet build tools/ArtSheet -c Release >"$work/artsheet.log" 2>&1 || { cat "$work/artsheet.log" >&2; exit 1; }
art() { dotnet run --project tools/ArtSheet -c Release --no-build -- "$@" >/dev/null; }
art --icon "$work/ridgeguard.png" 256
art --ico "$work/ridgeguard.ico"
art --icns "$work/ridgeguard.icns"

# Runtime pieces a player never needs: the crash-dump writer, the debugger's and profilers' libraries, the
# trace provider, the stand-alone garbage collectors (the runtime has its own built in) and debug symbols.
unneeded=(createdump createdump.exe
  libmscordaccore.so libmscordbi.so libcoreclrtraceptprovider.so libclrgc.so libclrgcexp.so
  libmscordaccore.dylib libmscordbi.dylib libclrgc.dylib libclrgcexp.dylib
  mscordaccore.dll mscordbi.dll clrgc.dll clrgcexp.dll Microsoft.DiaSymReader.Native.amd64.dll)

fresh_copy() {
  mkdir -p "$1"
  if git rev-parse --git-dir >/dev/null 2>&1; then
    git ls-files -z --cached --others --exclude-standard | tar --null --ignore-failed-read -T - -cf - 2>/dev/null | tar -xf - -C "$1"
  else
    tar --exclude=bin --exclude=obj --exclude=dist -cf - . | tar -xf - -C "$1"
  fi
}

made=()
for rid in "${platforms[@]}"; do
  case "$rid" in
    linux-x64|win-x64|osx-arm64|osx-x64) ;;
    *) echo "publish: unknown platform '$rid' (choose linux-x64, win-x64, osx-arm64 or osx-x64)" >&2; exit 2 ;;
  esac
  name="Ridgeguard-$version-$rid"
  top="$work/$name"
  mkdir -p "$top"
  case "$rid" in
    linux-*) system=linux; out="$top"; exe=ridgeguard; where='~/.local/share/ridgeguard (or $XDG_DATA_HOME/ridgeguard)' ;;
    win-*)   system=windows; out="$top"; exe=ridgeguard.exe; where='%APPDATA%\Ridgeguard' ;;
    osx-*)   system=macos; out="$top/Ridgeguard.app/Contents/MacOS"; exe=ridgeguard; where='~/Library/Application Support/Ridgeguard' ;;
  esac
  echo "== $rid"
  icon_property=()
  [ "$system" = windows ] && icon_property=("-p:ApplicationIcon=$work/ridgeguard.ico")
  # The game's own assemblies stay whole (its save file and settings are read by reflection); the runtime around
  # them is trimmed.
  # Each platform is built in a fresh copy of the sources (the files git knows and the new ones it does not ignore):
  # nothing an earlier build left in obj/ or bin/ can change what goes into an archive.
  tree="$builds/tree-$rid"
  fresh_copy "$tree"
  dotnet publish "$tree/src/App" -c Release -r "$rid" --self-contained true \
    -p:PublishReadyToRun=true -p:PublishTrimmed=true -p:TrimMode=partial \
    -p:SuppressTrimAnalysisWarnings=true -p:JsonSerializerIsReflectionEnabledByDefault=true \
    -p:DebugType=none -p:SourceRevisionId="$commit" -p:Deterministic=true -p:PathMap="$tree=/ridgeguard" \
    "${icon_property[@]}" -o "$out" >"$work/$rid.log" 2>&1 || { cat "$work/$rid.log" >&2; exit 1; }
  rm -rf "$tree"
  before=$(du -sb "$out" | cut -f1)
  for piece in "${unneeded[@]}"; do rm -f "$out/$piece"; done
  rm -f "$out"/mscordaccore_*.dll "$out"/*.pdb "$out"/*.dbg
  rm -rf "$out"/*.dSYM
  after=$(du -sb "$out" | cut -f1)
  echo "   runtime pieces a player never needs: $(( (before - after) / 1024 )) KiB dropped"

  # The READ-ME, filled in for the platform (Windows line ends on Windows); the game's links open the copy beside
  # the program.
  crlf=()
  [ "$system" = windows ] && crlf=(--crlf)
  python3 "$here/fill.py" "$here/READ-ME.txt" "$top/READ-ME.txt" "${crlf[@]}" \
    "VERSION=$version (commit $commit)" "PLATFORM=$rid" "PROFILE=$where" \
    "START=@$here/platform/$system-start.txt" "NEEDS=@$here/platform/$system-needs.txt"
  cat "$root/content/fonts/DejaVu-LICENSE.txt" <(printf '\n\n') "$root/content/fonts/NotoSansCJK-LICENSE.txt" >"$work/font-licences.txt"
  python3 "$here/fill.py" "$work/font-licences.txt" "$top/FONT-LICENCE.txt" "${crlf[@]}"
  [ "$out" != "$top" ] && cp "$top/READ-ME.txt" "$out/READ-ME.txt"
  case "$system" in
    linux)
      cp "$work/ridgeguard.png" "$top/ridgeguard.png"
      cp "$here/ridgeguard.desktop" "$here/install-desktop-entry.sh" "$top/"
      chmod +x "$top/install-desktop-entry.sh" ;;
    macos)
      mkdir -p "$top/Ridgeguard.app/Contents/Resources"
      cp "$work/ridgeguard.icns" "$top/Ridgeguard.app/Contents/Resources/ridgeguard.icns"
      python3 "$here/fill.py" "$here/Info.plist" "$top/Ridgeguard.app/Contents/Info.plist" \
        "VERSION=$version" "MINIMUM_MACOS=$minimum_macos"
      printf 'APPL????' >"$top/Ridgeguard.app/Contents/PkgInfo" ;;
  esac
  # Only programs are executable, whatever the build left behind.
  find "$top" -type f -exec chmod 644 {} +
  chmod 755 "$out/$exe"
  [ "$system" = linux ] && chmod 755 "$top/install-desktop-entry.sh"

  archive="dist/$name.tar.gz"
  [ "$system" = windows ] && archive="dist/$name.zip"
  rm -f "$root/dist/$name.tar.gz" "$root/dist/$name.zip"
  python3 "$here/pack.py" "$work" "$name" "$root/$archive" "$epoch"
  echo "   $archive $(du -h "$archive" | cut -f1)"
  made+=("$archive")
done
# What a player's system will look at: the Windows program's kind, icon and version, the Mac app's Info.plist and
# signatures, and no leftover runtime pieces.
python3 "$here/check_archives.py" "${made[@]}"
